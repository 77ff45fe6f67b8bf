namespace TessarGame.GlobalComponent;

/// <summary>Runs the benchmark's groups of tests in turn, and turns their mean score into a quality level.</summary>
public sealed partial class PerformanceDetecting : Component
{
    /// <summary>A score above this gives the Ultra level.</summary>
    public float ResultToUltraQuality = 95f;

    /// <summary>A score above this gives the High level.</summary>
    public float ResultToHighQuality = 70f;

    /// <summary>A score above this gives the Mid level; below it, no further tests are run.</summary>
    public float ResultToMidQuality = 50f;

    /// <summary>A score above this gives the Low level; any other is too slow.</summary>
    public float ResultToLowQuality = 20f;

    /// <summary>The least memory that the game needs, in megabytes.</summary>
    public float MinRam = 600f;

    public TestGroup[] TestGroups = [];

    /// <summary>The panel that tells the player that the machine is too slow.</summary>
    public SceneObject ResultPanel = null!;

    public LoadSceneController MainMenuLoader = null!;

    public LoadSceneController BonusGameLoader = null!;

    private readonly Dictionary<PerformanceTest, float> testResults = [];
    private int index;
    private bool testEnd;

    /// <summary>The stored flag that keeps the benchmark from running again.</summary>
    public static bool HasRun
    {
        get => BaseProfile.ResolveValue(nameof(SystemSettingsList.PerformanceDetected), false);
        set => BaseProfile.StoreValue(value, nameof(SystemSettingsList.PerformanceDetected));
    }

    /// <summary>Not a number while there is no result, which is neither above nor below any threshold.</summary>
    private float Score => testResults.Values.Sum() / testResults.Count;

    private bool HasFallenShort => Score < ResultToMidQuality;

    /// <summary>True when the machine has too little memory.</summary>
    public bool MinimumRequirements() => Device.MemoryMegabytes < MinRam;

    public void Init()
    {
        startTesting = true;
        Test.Text = Device.MemoryMegabytes.ToString();
        if (MinimumRequirements())
        {
            Conclude(0f);
            return;
        }
        index = 0;
        StartGroup();
        StartProgress();
    }

    public void EndTest(float result, PerformanceTest test)
    {
        if (testEnd)
        {
            return;
        }
        if (!test.IsNotReturnResults)
        {
            testResults[test] = result;
        }
        if (HasFallenShort || Array.TrueForAll(TestGroups[index].PerformanceTests, static each => each.IsEnd))
        {
            index++;
            StartGroup();
        }
    }

    public void PlayAnyway()
    {
        Analytics.PlayOnSlowDevice();
        LeaveForMenu();
    }

    public void PlayBonusGame()
    {
        ResultPanel.SetActive(false);
        Analytics.PlayBonusGame();
        BonusGameLoader.Load();
    }

    protected override void OnStart() => Init();

    private void StartGroup()
    {
        if (index >= TestGroups.Length || HasFallenShort)
        {
            Conclude(Score);
            return;
        }
        foreach (PerformanceTest test in TestGroups[index].PerformanceTests)
        {
            test.Init();
            test.EndTestingEvent += EndTest;
        }
    }

    private void Conclude(float score)
    {
        testEnd = true;
        (int level, string name, int rank) =
            score > ResultToUltraQuality ? (QualityManager.UltraQualityLevelIndex, "UltraQuality", 4)
            : score > ResultToHighQuality ? (QualityManager.HighQualityLevelIndex, "HighQuality", 3)
            : score > ResultToMidQuality ? (QualityManager.MidQualityLevelIndex, "MidQuality", 2)
            : score > ResultToLowQuality ? (QualityManager.LowQualityLevelIndex, "LowQuality", 1)
            : (QualityManager.LowQualityLevelIndex, "ToSlow", 0);
        QualityManager.ChangeQuality(level, false);
        Analytics.InitialQualitySet(name, rank);
        if (rank > 0)
        {
            LeaveForMenu();
        }
        else
        {
            ResultPanel.SetActive(true);
        }
    }

    private void LeaveForMenu()
    {
        HasRun = true;
        ResultPanel.SetActive(false);
        MainMenuLoader.Load();
    }

    /// <summary>Tests that run at the same time.</summary>
    public sealed class TestGroup
    {
        public string Name = "";

        public PerformanceTest[] PerformanceTests = [];
    }
}
