/*
 * Checks downloads, the file cache, background text writes and the text form of animation curves
 * against real files in temporary folders. The download test replaces the network through the
 * manager's Fetch with ScriptedDownload and steps frames until each batch arrives. The write tests
 * hook AtomicFile.Writing to make chosen paths fail or wait, then step a frame so that outcomes
 * are delivered. Hooks are removed again before their test ends, since the event is shared by all
 * writers.
 */
namespace Dwellmend.Tests;

public sealed class FileUtilityTests
{
    /// <summary>
    /// A download whose end is fixed in advance. With a null Result it never finishes and its
    /// progress stays at 0, so the manager can leave it only by its timeout.
    /// </summary>
    sealed record ScriptedDownload(DownloadResult? Result) : IDownload
    {
        public float Progress => 0;

        public void Dispose() { }
    }

    [Fact]
    public void DownloadsAreRetriedGivenUpAndCached()
    {
        // Declared outside Isolated.Run, so the folder outlives everything that runs inside and is
        // removed last.
        using var data = new TempFolder();
        var folder = data.Path;
        Isolated.Run(() =>
        {
            (App.DataFolder, Platform.Device) = (folder, new StandInDevice());
            List<string> fetched = [];
            var manager = Scene.Add(new SceneObject("Downloads")).Add(new QuenDownloadManager
            {
                TimeoutDuration = 1,
                MaxTryCount = 1,
                Fetch = address =>
                {
                    // Records each real fetch; an address served from the cache leaves no entry,
                    // which is how the checks below tell the two apart.
                    fetched.Add(address.Host);
                    return new ScriptedDownload(address.Host == "stalled" ? null : new([7], "application/octet-stream"));
                },
            });
            var (lost, batches) = (0, new List<QuenDownloadedFile[]>());
            manager.ConnectionLost += () => lost++;
            manager.AllDownloadsAreCompleted += results => batches.Add([.. results.Values]);

            manager.DownloadFiles([new(new Uri("http://stalled")), new(new Uri("http://bundle"))]);
            Frames.Step(2);
            // A request for no files returns false. It must not produce a batch either, as the
            // last check demands exactly one file in each.
            Assert.False(manager.DownloadFiles([]));
            Frames.Until(() => batches.Count == 1);
            // Asked for again without a version, so the cached copy answers and the list of
            // fetches stays at three.
            manager.DownloadFiles([new(new Uri("http://bundle"))]);
            Frames.Until(() => batches.Count == 2);
            // One try may be repeated once, so the stalled address appears twice before the
            // manager gives up and goes on to the next file.
            Assert.Equal(["stalled", "stalled", "bundle"], fetched);

            // A new version is fetched again and takes the old one's place in the cache.
            manager.DownloadFiles([new(new Uri("http://bundle"), version: 2)]);
            Frames.Until(() => batches.Count == 3);
            Assert.Equal(["stalled", "stalled", "bundle", "bundle"], fetched);
            Assert.EndsWith("-2", Assert.Single(QuenCache.Instance.GetAllFilesFromCache("Bundles")));
            // Counted over all three batches: giving up on the stalled address reports the loss
            // once, not once per try.
            Assert.Equal(1, lost);
            // The stalled file is missing from the first batch's results instead of appearing
            // there as an empty entry.
            Assert.All(batches, batch => Assert.True(batch is [QuenDownloadedAssetBundle { AssetBundle: [7] }]));
        });
    }

    [Fact]
    public void ACachePathCannotLeaveItsFolder()
    {
        using var data = new TempFolder();
        var folder = data.Path;
        Isolated.Run(() =>
        {
            App.DataFolder = folder;
            var (cache, save) = (QuenCache.Instance, Path.Combine(folder, "save"));
            // The trailing separator has to go first: the directory name of "x/a/" is "x/a", and
            // only that of "x/a" is "x", the cache's root.
            var root = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(cache.GetFolderPath("a")))!;
            File.WriteAllText(save, "precious");
            cache.WriteFile("a", "deep/file", [1]);
            // Leaves one file holding 1 in folder b as a witness; the hostile paths below write 2,
            // so the end shows whether any of them reached it.
            cache.MoveFile("a", "deep/file", "b");

            // Each is refused, or kept inside the cache where this system does not read a backslash or a drive.
            foreach (var (name, path) in new[]
            {
                ("a", "../../save"), ("..", "save"), ("a", save), (folder, "save"), ("a", "../b/deep/file"), ("a", ""),
                (".", "save"), ("a/../..", "save"), ("a", "deep/../../../save"), ("/", save), ("C:", @"..\..\save"),
                ("a", @"C:\save"), ("a", "C:/save"), ("a", "\0"), ("a", "../a2/file"),
                ($"../{Path.GetFileName(root)}2", "save"),
            })
            {
                // Null means the path was refused. Otherwise the file must lie under the folder of
                // its own name, and DoesFileExist must agree with the outcome.
                var written = cache.WriteFile(name, path, [2]);
                Assert.True(written is null || written.StartsWith(cache.GetFolderPath(name)), $"{name} {path}: {written}");
                Assert.Equal(written is not null, cache.DoesFileExist(name, path));
                // The other operations get the same names, since a path refused for writing could
                // still move or delete the file outside.
                cache.MoveFile(name, path, "a", "stolen");
                cache.DeleteFile(name, path);
                cache.DeleteDirectory(name);
            }
            // An empty name must not stand for the whole cache: the witness in folder b is still
            // looked for afterwards.
            cache.DeleteDirectory("");
            Assert.Equal("precious", File.ReadAllText(save));
            // The slash after the root matters: without it, files in a sibling folder named like
            // the root plus "2" would pass as being inside the cache.
            Assert.Equal([save], Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
                .Where(file => !file.StartsWith(root + "/")));
            Assert.Equal([1], File.ReadAllBytes(Assert.Single(cache.GetAllFilesFromCache("b"))));
        });
    }

    [Fact]
    public void ABackgroundWriteKeepsTheNewestTextAndReportsFailure()
    {
        using var data = new TempFolder();
        var file = Path.Combine(data.Path, "big.txt");
        Isolated.Run(() =>
        {
            // Five writes to one path start without a frame between them. Each callback must hear
            // true, even for a text that a newer one overtook, and the file must end with "5".
            for (var version = 1; version <= 5; version++)
                BigFileTransfer.WriteAllBytesAsync($"{version}", file, isWritten => Assert.True(isWritten));
            Frames.Step();
            Assert.Equal("5", File.ReadAllText(file));

            // The last fails with a fault that is no storage fault, which must not end the game either.
            var odd = Path.Combine(data.Path, "odd.txt");
            Action<string> refuseOdd = path => { if (path == odd) throw new InvalidOperationException(); };
            AtomicFile.Writing += refuseOdd;
            // Covers a parent that is a file, an empty path, a NUL character, a folder in place of
            // a file, and the hook's own exception.
            foreach (var unwritable in new[] { Path.Combine(file, "below a file"), "", "nul\0in a name", data.Path, odd })
            {
                // Starts as null, which Assert.False also rejects, so a callback that never came
                // fails the test too.
                bool? outcome = null;
                BigFileTransfer.WriteAllBytesAsync("", unwritable, isWritten => outcome = isWritten);
                Frames.Step();
                Assert.False(outcome, unwritable);
            }
            AtomicFile.Writing -= refuseOdd;
        });
    }

    [Fact]
    public void AnOvertakenWriteHearsFalseWhenTheNewerTextFailedToo()
    {
        using var data = new TempFolder();
        var (blocker, file) = (Path.Combine(data.Path, "first.txt"), Path.Combine(data.Path, "big.txt"));
        Isolated.Run(() =>
        {
            using var entered = new ManualResetEventSlim();
            using var gate = new ManualResetEventSlim();
            var failing = true;
            // Holds the blocker's write until the gate opens and refuses the other file while
            // failing is set. The wait is limited to a minute so that a failed test cannot hang a
            // thread forever.
            Action<string> hold = path =>
            {
                if (path == blocker)
                {
                    entered.Set();
                    gate.Wait(TimeSpan.FromMinutes(1));
                }
                if (path == file && failing)
                    throw new IOException("full");
            };
            AtomicFile.Writing += hold;
            try
            {
                // Both texts wait behind the first write, so whichever thread runs first meets the newer text.
                BigFileTransfer.WriteAllBytesAsync("x", blocker, null);
                // Without this wait the two texts could be queued before the first write is under
                // way, and their order would be left to chance.
                entered.Wait(TimeSpan.FromMinutes(1));
                var outcomes = new System.Collections.Concurrent.ConcurrentDictionary<string, bool>();
                foreach (var text in new[] { "older", "newer" })
                    BigFileTransfer.WriteAllBytesAsync(text, file, isWritten => outcomes[text] = isWritten);
                gate.Set();
                Frames.Step();
                // The older text was never going to be written itself, so its outcome depends on
                // the newer one; true would claim text that is nowhere on disk.
                Assert.Equal([false, false], new[] { outcomes["older"], outcomes["newer"] });
                Assert.False(File.Exists(file));

                // The hook reads this captured variable on each call, so the next write passes,
                // which shows that an earlier failure does not block the path.
                failing = false;
                bool? later = null;
                BigFileTransfer.WriteAllBytesAsync("later", file, isWritten => later = isWritten);
                Frames.Step();
                Assert.True(later);
                Assert.Equal("later", File.ReadAllText(file));
            }
            finally
            {
                AtomicFile.Writing -= hold;
            }
        });
    }

    [Fact]
    public void ACurveKeepsItsKeysInOrderAndABadTextGivesNone()
    {
        // The arguments follow the order of the JSON fields: value, in tangent, out tangent, time,
        // mode. The second key therefore has value 1 at time 2.
        var curve = new SerializableAnimationCurve([new(0, 0, 1, 0, 0), new(1, 0.5f, 0, 2, 1)], PreWrapMode: 2, PostWrapMode: 8);
        var text = curve.Serialize();
        Assert.Equal("""{"Keyframes":[{"Value":0.0,"InTangent":0.0,"OutTangent":1.0,"Time":0.0,"TangentMode":0},"""
            + """{"Value":1.0,"InTangent":0.5,"OutTangent":0.0,"Time":2.0,"TangentMode":1}],"PreWrapMode":2,"PostWrapMode":8}""",
            text);
        var read = Assert.IsType<SerializableAnimationCurve>(AnimationCurveSerialization.ToAnimationCurve(text));
        Assert.Equal(curve.Keyframes, read.Keyframes);
        Assert.Equal((2, 8), (read.PreWrapMode, read.PostWrapMode));
        // Missing, empty, wrongly shaped and cut-off texts all give null instead of an exception.
        Assert.All(new[] { null, "", "[]", "{\"Keyframes\": 3}", "{" }, bad => Assert.Null(AnimationCurveSerialization.ToAnimationCurve(bad)));
    }
}
