/*
 * Runs one frame in a fixed order: loading and input, physics steps, updates, animation, late
 * updates, the picture's description, sound and clean-up. Each stage works on what the earlier
 * ones left, so moving one changes what the others see within the frame. While an interruption is
 * set, it takes the whole frame and none of those stages run.
 */
namespace Tessar.Engine;

/// <summary>The order of everything that happens in one frame.</summary>
internal static class FrameLoop
{
    public static void Run(float realSeconds)
    {
        if (Application.Interruption is { } interruption)
        {
            RunInterruption(interruption, realSeconds);
            return;
        }

        Clock.BeginFrame(realSeconds);
        DebugLines.Expire();
        Scene.AdvanceLoading();
        Passes.AdmitNewcomers();
        ReadInput();
        // May run several times in a frame or not at all, as the clock decides.
        while (Clock.NextPhysicsStep())
        {
            RunPhysicsStep();
        }

        PhysicsWorld.Interpolate();
        RunUpdates();
        AnimationSystem.Update();
        RunLateUpdates();
        DescribePicture();
        AudioMixer.Advance(realSeconds);
        EndFrame();
    }

    /// <summary>Drops what the services hold for a scene as a whole, once its objects are gone.</summary>
    public static void ResetForNewScene()
    {
        NavMesh.Clear();
        Atmosphere.ClearFog();
    }

    private static void RunInterruption(IInterruption interruption, float realSeconds)
    {
        Clock.PassRealTime(realSeconds);
        Devices.CursorCaptured = false;
        Devices.BeginFrame();
        Overlay.Clear();
        // A false answer ends the interruption, and the next Run is an ordinary frame again.
        if (!Gui.RunPass(interruption))
        {
            Application.Interruption = null;
        }
    }

    private static void ReadInput()
    {
        Devices.BeginFrame();
        VirtualInput.BeginFrame();
    }

    private static void RunPhysicsStep()
    {
        PhysicsWorld.BeginStep();
        // Runs before Simulate, so its changes count in this step; routines waiting for physics
        // resume afterwards and meet the result.
        Passes.Run(Pass.PhysicsStep);
        AnimationSystem.Step();
        PhysicsWorld.Simulate();
        Routine.ResumeAll(WaitKind.PhysicsStep);
        VirtualInput.EndPhysicsStep();
    }

    private static void RunUpdates()
    {
        Passes.Run(Pass.Update);
        DelayedCalls.RunDue();
        Routine.ResumeAll(WaitKind.Frame);
    }

    private static void RunLateUpdates()
    {
        Passes.Run(Pass.LateUpdate);
        // Objects doomed during the updates go before the picture is described. EndFrame does this
        // again for those doomed since then.
        Scene.DestroyDoomed();
    }

    private static void DescribePicture()
    {
        Overlay.Clear();
        UiCanvas.DrawAll();
        Gui.RunPass();
        if (Application.DrawsDebug && Application.IsDevelopmentBuild)
        {
            Passes.Run(Pass.DrawDebug);
        }
    }

    private static void EndFrame()
    {
        // Resumed before the clean-up, so that objects these routines doom still go in this frame.
        Routine.ResumeAll(WaitKind.EndOfFrame);
        Scene.DestroyDoomed();
        NavMesh.EndFrame();
        PreferenceStore.EndFrame();
    }
}
