/*
 * Feeds the quality tuner made-up frame rates and checks which steps it applies, which one it
 * settles on and what it stores and reports. RunAt sets the rate by the length of the frames it
 * steps, so no real time is measured. A stored step must skip the tuning and scale the view at
 * once, and the sampler's outlier filter is tested by itself.
 */
namespace Dwellmend.Tests;

public sealed class LiveTuneTests
{
    const string TuningOn = """{"liveTuneEnabled":true}""";

    /// <summary>
    /// Runs fps times seconds frames of equal length: 48 for 4 seconds makes 192. Background work
    /// is finished before each step, so that real delays cannot shift a reply to a later simulated
    /// frame.
    /// </summary>
    static void RunAt(int fps, double seconds)
    {
        for (var frame = 0; frame < fps * seconds; frame++)
        {
            Background.WaitUntilIdle(TimeSpan.FromMinutes(1));
            GameLoop.Step(1.0 / fps);
        }
    }

    // The first frame rate is the quick tune's, the others are snapshots.
    [Theory]
    [InlineData(new[] { 48, 58 }, new int[0], 10)]
    [InlineData(new[] { 40, 57 }, new[] { 7 }, 7)]
    [InlineData(new[] { 40, 18, 28 }, new[] { 7, 6 }, 6)]
    [InlineData(new[] { 40, 32, 50, 51 }, new[] { 7, 6, 5 }, 5)]
    [InlineData(new[] { 25, 28, 60, 60 }, new[] { 5 }, 5)]
    [InlineData(new[] { 44, 50, 45 }, new[] { 8, 7, 8 }, 8)]
    public void TheStepFollowsTheFrameRateAndIsSettledOnce(int[] frameRates, int[] expectedSteps, int finalStep)
    {
        using var data = new TempFolder();
        var folder = data.Path;
        Isolated.Run(() =>
        {
            using var rig = new ClientRig(folder, gameSettings: TuningOn);
            var (applied, settled) = (new List<int>(), new List<int>());
            rig.StartAndWait();
            KelGm.LiveTune.QualitySettingsApplied += applied.Add;
            KelGm.LiveTune.TuningCompleted += (step, _, _) => settled.Add(step);
            // The quick tune sees only this first rate. At 40 it applies step 7, and a snapshot at
            // 57 then settles on 7 without applying it again; at 48 nothing is applied and 10 is
            // settled.
            RunAt(frameRates[0], seconds: 4);
            foreach (var fps in frameRates[1..])
            {
                KelGm.LiveTune.TakeSnapshot(1, applyOnCompleted: true);
                RunAt(fps, seconds: 2);
            }

            Assert.Equal(expectedSteps, applied);
            Assert.Equal([finalStep], settled);
            // A single row shows that the settled step was reported once, however many snapshots
            // came before.
            Assert.Equal([$"{finalStep}"], rig.Rows("SELECT fields->>'qualitySetting' FROM reports"));
            Assert.Equal(finalStep, PrefsStore.GetInt("qualitySetting"));
        });
    }

    [Fact]
    public void AStoredStepScalesTheViewAtOnceAndEndsTuning()
    {
        using var data = new TempFolder();
        var folder = data.Path;
        Isolated.Run(() =>
        {
            using var rig = new ClientRig(folder, gameSettings: TuningOn);
            Screen.Resize(1080, 1920);
            PrefsStore.SetInt("qualitySetting", 9);
            (int, int) drawn = default;
            KelGmControllerBase.ResolutionChanged += (width, height) => drawn = (width, height);
            rig.StartAndWait();
            Frames.Step(3);

            // Step 9 draws at 17/18 of the size: 1080 becomes 1020, and 1920 becomes 1813 with the
            // fraction dropped. The screen itself keeps its width.
            Assert.Equal(((1020, 1813), 17 / 18f, 1080), (drawn, Camera.ResolutionScale, Screen.Width));
            Assert.False(KelGm.LiveTune.CanBeTuned());
        });
    }

    [Fact]
    public void AHitchIsLeftOutOfTheAverage() =>
        Assert.Equal([60, 60, 60], KelGmFpsSampler.SkipOutliers([60, 60, 30, 60], 1, fps => fps));
}
