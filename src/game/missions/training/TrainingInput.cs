/*
 * Adds up how long each listed control is used and ends the hint when all have reached their time.
 * The game is not paused and taps on the panel are ignored, so progress comes only from OnUpdate
 * reading the controls.
 */
namespace TessarGame.GlobalComponent.Training;

/// <summary>A hint that ends once the player has really used its controls.</summary>
public sealed class TrainingInput : TrainingBase
{
    /// <summary>A virtual axis or button to try out.</summary>
    public sealed class TestAxis
    {
        public string AxisName = "";

        /// <summary>Seconds of use needed, over any number of presses.</summary>
        public float HoldTime = 2f;
        public bool CanBeNegative;
        public bool IsButton;

        public float CurrentHoldTime { get; internal set; }

        /// <summary>
        /// The test above zero means that a HoldTime of 0 still needs some use. With 2 seconds,
        /// presses of 1.5 and 1 are enough together.
        /// </summary>
        public bool TestComplete => CurrentHoldTime > 0f && CurrentHoldTime >= HoldTime;

        internal bool IsInUse =>
            IsButton
                ? Controls.GetButton(AxisName)
                : Controls.GetAxis(AxisName) is var value && (value > 0f || (CanBeNegative && value < 0f));
    }

    public TestAxis[] TestableAxis = [];

    public override string GetContinueMessage() => "Try it yourself to continue";

    /// <summary>
    /// The base method would pause the game, and the controls have to work here.
    /// </summary>
    public override void StartTraining() { }

    public override void ClickOnPanel() { }

    public override void EndTraining()
    {
        Array.ForEach(TestableAxis, axis => axis.CurrentHoldTime = 0f);
        base.EndTraining();
    }

    protected override void OnUpdate()
    {
        bool allComplete = true;
        foreach (var axis in TestableAxis)
        {
            if (axis.IsInUse)
            {
                axis.CurrentHoldTime += Clock.Delta;
            }

            allComplete &= axis.TestComplete;
        }

        if (allComplete)
        {
            EndTraining();
        }
    }
}
