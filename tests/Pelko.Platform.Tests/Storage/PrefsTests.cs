/*
 * Checks that player values survive restarts, failed writes and damaged files. Play stands for one
 * run of the game: it opens the PrefsFile in the test's folder, starts a world on its store, runs
 * the given action and closes both, which writes what is still pending. Tests chain such runs,
 * change the save or its backup on disk in between, and pass a FailingDisk or RecordingDisk to
 * break or watch the writes. Log lines from all runs of a test gather in m_log, so an expected
 * count covers the whole test.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Text.Json;

namespace Pelko.Platform.Tests.Storage;

public sealed class PrefsTests : IDisposable
{
    /// <summary>
    /// The save and then the backup each take a write, a sync and a rename, the three calls in
    /// which FailingDisk counts a step. So 0 to 2 belong to the save and 3 to 5 to the backup, and
    /// the tests split at half.
    /// </summary>
    const int StepsInAWrite = 6;

    static readonly TimeSpan s_limit = TimeSpan.FromSeconds(20);
    /// <summary>
    /// The values that count as progress, with the kind each must have. A file that lacks one its
    /// backup holds, or has one in the wrong kind, is set aside; an odd value under another key is
    /// just kept.
    /// </summary>
    static readonly Dictionary<string, PrefsKind> s_progress = new()
    {
        ["coins"] = PrefsKind.Number,
        ["skins"] = PrefsKind.Text,
    };

    readonly string m_folder = Directory.CreateTempSubdirectory("pelko-prefs").FullName;
    readonly List<string> m_log = [];
    readonly List<string> m_immutable = [];

    public static TheoryData<int> Steps => [.. Enumerable.Range(0, StepsInAWrite)];

    string MainPath => Path.Combine(m_folder, PrefsFile.FileName);

    string BackupPath => Path.Combine(m_folder, PrefsFile.BackupName);

    public void Dispose()
    {
        // An immutable file cannot be deleted, so the attribute must come off before the folder
        // goes.
        foreach (var path in m_immutable)
            ChangeAttributes("-i", path);
        Directory.Delete(m_folder, recursive: true);
    }

    [Fact]
    public void Values_survive_a_restart_and_one_of_the_wrong_type_reads_as_the_fallback()
    {
        File.WriteAllText(MainPath, """{ "odd": [1], "old": 1 }""");
        Play(() =>
        {
            Prefs.SetInt("coins", int.MaxValue);
            Prefs.SetFloat("speed", 0.1f);
            // NaN is not stored: the 0.1 set before it must still be there in the next run.
            Prefs.SetFloat("speed", float.NaN);
            Prefs.SetString("name", "Zoë \"1\"");
            Prefs.Delete("old");
        });
        Play(() =>
        {
            Assert.Equal(int.MaxValue, Prefs.GetInt("coins"));
            Assert.Equal(0.1f, Prefs.GetFloat("speed"));
            Assert.Equal("Zoë \"1\"", Prefs.GetString("name"));
            Assert.All(["name", "odd", "old"], key => Assert.Equal(7, Prefs.GetInt(key, 7)));
            Assert.Equal("none", Prefs.GetString("coins", "none"));
        });
        // A value that no getter can read is carried over when the file is rewritten, not dropped.
        Assert.Contains("odd", File.ReadAllText(MainPath));
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_write_that_dies_at_any_step_leaves_whole_files(int step)
    {
        var failure = step < StepsInAWrite / 2 ? "could not be saved" : "its backup could not be written";
        Play(() => Prefs.SetInt("coins", 1));
        // Failing from this step on lets no retry succeed. With step 1 the save keeps 1; with step
        // 4 it already holds 2 and only the backup keeps 1.
        Play(() => Prefs.SetInt("coins", 2), new FailingDisk(number => number >= step));
        Assert.Contains(failure, Assert.Single(m_log));

        Play(() => Assert.Equal(step < StepsInAWrite / 2 ? 1 : 2, Prefs.GetInt("coins")));
        File.Delete(MainPath);
        // The run before this one only read, which leaves an older backup as it was, so 1 is
        // expected for all six steps.
        Play(() => Assert.Equal(1, Prefs.GetInt("coins")));
        Assert.Collection(m_log,
            line => Assert.Contains(failure, line),
            line => Assert.Contains("taken from the backup", line));
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_write_that_fails_once_is_tried_again_unasked(int step)
    {
        Play(() =>
        {
            Prefs.SetInt("coins", 2);
            Prefs.Save();
            // Waiting inside the run lets the writer retry by itself, before closing the file
            // could cause another write.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(BackupPath), s_limit));
        }, new FailingDisk(number => number == step));
        Play(() => Assert.Equal(2, Prefs.GetInt("coins")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 9")]
    [InlineData("[9]")]
    public void An_unreadable_file_is_set_aside_and_the_backup_used(string damage)
    {
        Play(() => Prefs.SetInt("coins", 5));
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(MainPath, damage);
            Play(() => Assert.Equal(5, Prefs.GetInt("coins")));
            // The number goes up so that the second damaged file does not replace the first.
            Assert.Equal(damage, File.ReadAllText($"{MainPath}.damaged-{time}"));
        }
        Assert.Contains("5", File.ReadAllText(MainPath));
    }

    /// <summary>
    /// Text that is wholly a number is read as that number, but "4000 coins" is not. Fractions are
    /// rounded and numbers beyond int are clamped, each with a warning; 4321.5 gives 4322 whether
    /// halves go up or to even.
    /// </summary>
    [Theory]
    [InlineData("{}", 4000, "lacks coins, which the backup holds")]
    [InlineData("""{ "coins": [1] }""", 4000, "holds coins as the wrong kind of value")]
    [InlineData("""{ "coins": "4000 coins" }""", 4000, "holds coins as the wrong kind of value")]
    [InlineData("""{ "coins": "4321" }""", 4321, null)]
    [InlineData("""{ "coins": 4321.5 }""", 4322, "holds 4321.5, which is read as 4322")]
    [InlineData("""{ "coins": -1e30 }""", int.MinValue, "holds -1E+30, which is read as -2147483648")]
    public void A_file_is_read_for_all_the_progress_it_holds_and_its_backup_stands_in_where_it_holds_less(
        string main, int coins, string? warning)
    {
        Play(() => Prefs.SetInt("coins", 4000));
        File.WriteAllText(MainPath, main);
        Play(() =>
        {
            Assert.Equal(coins, Prefs.GetInt("coins"));
            // Read twice because the warning must be logged just once.
            Assert.Equal(coins, Prefs.GetInt("coins"));
            // Setting another key forces a write, so the next run shows that the value read is
            // also the value saved.
            Prefs.SetString("name", "Zoë");
        });

        if (warning is null)
            Assert.Empty(m_log);
        else
            Assert.Single(m_log, line => line.Contains(warning));
        Assert.Equal(coins == 4000, File.Exists($"{MainPath}.damaged-1"));
        Play(() => Assert.Equal((coins, "Zoë"), (Prefs.GetInt("coins"), Prefs.GetString("name"))));
    }

    [Fact]
    public void When_the_save_cannot_be_replaced_its_backup_still_is_and_is_read_next_time()
    {
        Play(() => Prefs.SetInt("coins", 1));
        File.Delete(MainPath);
        // A folder under the save's name makes a rename onto it fail, while the backup can still
        // be replaced.
        Directory.CreateDirectory(MainPath);
        Play(() =>
        {
            Prefs.SetInt("coins", 2);
            Prefs.Save();
            Assert.True(SpinWait.SpinUntil(() => Prefs.CannotSave, s_limit));
        });

        Assert.Single(m_log, line => line.Contains("could not be saved") && line.Contains(MainPath));
        Assert.Contains("\"coins\": 2", File.ReadAllText(BackupPath));
        Play(() =>
        {
            Assert.Equal(2, Prefs.GetInt("coins"));
            // Nothing is set in this run, so the failing save must come from restoring what the
            // backup supplied.
            Assert.True(SpinWait.SpinUntil(() => Prefs.CannotSave, s_limit));
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_progress_value_of_the_wrong_kind_sets_its_file_aside_and_never_reaches_the_backup(bool hasBackup)
    {
        const string damaged = """{ "coins": "abc", "skins": 3 }""";
        Play(() =>
        {
            Prefs.SetInt("coins", 4000);
            Prefs.SetString("skins", "1,5");
        });
        if (!hasBackup)
            File.Delete(BackupPath);
        File.WriteAllText(MainPath, damaged);
        var (coins, skins) = hasBackup ? (4000, "1,5") : (0, "");

        Play(() => Assert.Equal((coins, skins), (Prefs.GetInt("coins"), Prefs.GetString("skins"))));
        Assert.Single(m_log, line => line.Contains("holds coins, skins as the wrong kind of value"));
        Assert.Equal(damaged, File.ReadAllText($"{MainPath}.damaged-1"));
        // Where the backup was deleted, this read throws unless the run has written a new one.
        Assert.Equal(hasBackup, File.ReadAllText(BackupPath).Contains("4000"));
        Play(() => Assert.Equal((coins, skins), (Prefs.GetInt("coins"), Prefs.GetString("skins"))));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("immutable")]
    [InlineData("read-only")]
    public void A_temporary_file_left_that_cannot_be_opened_is_cleared_or_passed_by(string obstacle)
    {
        Play(() => Prefs.SetInt("coins", 1));
        Obstruct(MainPath + ".tmp", obstacle);
        Play(() => Prefs.SetInt("coins", 2));
        Play(() => Assert.Equal(2, Prefs.GetInt("coins")));

        Assert.Empty(m_log);
        Assert.Contains("\"coins\": 2", File.ReadAllText(MainPath));
    }

    [Fact]
    public void Of_two_whole_files_the_one_saved_last_is_read_and_both_stay_flat_objects()
    {
        Play(() => Prefs.SetInt("coins", 1));
        // No step number fails here, only renames onto the save, so the save keeps 1 while the
        // backup moves on to 2.
        Play(() => Prefs.SetInt("coins", 2), new FailingDisk(_ => false) { RefusedTarget = MainPath });
        Play(() => Assert.Equal(2, Prefs.GetInt("coins")));

        Assert.Contains(m_log, line => line.Contains("was saved before its backup"));
        foreach (var path in new[] { MainPath, BackupPath })
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path))!;
            Assert.All(values.Values, value => Assert.True(value.ValueKind is JsonValueKind.Number or JsonValueKind.String));
        }
    }

    [Theory]
    [InlineData("read-only")]
    [InlineData("immutable")]
    public void A_save_that_refuses_writing_is_compared_with_its_backup_and_never_assumed_older(string lockedAs)
    {
        Play(() => Prefs.SetInt("coins", 1));
        // Now the save holds 2 and the backup stays at 1, so turning to the backup just because
        // the save is locked would lose progress.
        Play(() => Prefs.SetInt("coins", 2), new FailingDisk(_ => false) { RefusedTarget = BackupPath });
        Obstruct(MainPath, lockedAs);

        Play(() =>
        {
            Assert.Equal(2, Prefs.GetInt("coins"));
            Prefs.SetInt("coins", 3);
        });
        // An immutable save cannot be replaced, so there the 3 has to come from the backup, by
        // then the newer file.
        Play(() => Assert.Equal(3, Prefs.GetInt("coins")));
    }

    [Fact]
    public void A_folder_in_the_backups_place_leaves_the_save_written_once_and_said_so_once()
    {
        var disk = new RecordingDisk();
        Directory.CreateDirectory(BackupPath);
        Play(() =>
        {
            Prefs.SetInt("coins", 1);
            Prefs.Save();
            Assert.True(SpinWait.SpinUntil(
                () => File.Exists(MainPath) && File.ReadAllText(MainPath).Contains("\"coins\": 1"), s_limit));

            // The backup is tried again and again; the save it follows is not written again.
            var written = disk.Renames(MainPath);
            // Renames are noted before they are tried, so even a failed attempt to write the save
            // again would raise the count.
            Thread.Sleep(300);
            Assert.Equal(written, disk.Renames(MainPath));
            Assert.False(Prefs.CannotSave);
        }, disk);

        Assert.Collection(m_log,
            line => Assert.Contains($"{BackupPath} is a folder", line),
            line => Assert.Contains("its backup could not be written", line));
        Play(() => Assert.Equal(1, Prefs.GetInt("coins")));
    }

    [Fact]
    public void An_unreadable_file_is_not_overwritten_when_setting_it_aside_fails()
    {
        File.WriteAllText(MainPath, "precious");
        // Step 0 is the rename that sets the file aside. It must be tried again before anything is
        // saved over the old text.
        Play(() => Prefs.SetInt("coins", 1), new FailingDisk(number => number == 0));
        Assert.Equal("precious", File.ReadAllText(MainPath + ".damaged-1"));
    }

    [Fact]
    public void Each_rename_is_flushed_into_its_folder_where_the_system_allows()
    {
        var disk = new RecordingDisk();
        Play(() => Prefs.SetInt("coins", 1), disk);

        // Each flush must follow its rename, since on many systems a rename is sure to outlast a
        // power cut only once its folder is flushed too.
        string[] flushed = ["rename prefs.json", $"flush {m_folder}", "rename prefs.backup.json", $"flush {m_folder}"];
        Assert.Equal(flushed, disk.Steps);
        Assert.Equal(!OperatingSystem.IsWindows(), FolderFlush.Flush(m_folder));
    }

    /// <summary>
    /// The file stays held until Play disposes it, so a second open inside the run gets null.
    /// </summary>
    [Fact]
    public void A_second_copy_is_refused_while_the_first_runs() =>
        Play(() => Assert.Null(PrefsFile.TryOpen(m_folder, s_progress, (_, _) => { })));

    /// <summary>Makes a file that a write cannot open, keeping what it holds; as root, only an immutable one refuses.</summary>
    void Obstruct(string path, string obstacle)
    {
        if (obstacle == "a folder")
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
            return;
        }
        if (!File.Exists(path))
            File.WriteAllText(path, "{}");
        if (obstacle == "read-only")
            File.SetAttributes(path, FileAttributes.ReadOnly);
        else if (ChangeAttributes("+i", path))
            m_immutable.Add(path);
        else
            Assert.Fail($"{path} cannot be made immutable here.");
    }

    /// <summary>
    /// Returns false both when chattr cannot be started, as on a system without it, and when it
    /// exits with an error, for instance for lack of rights.
    /// </summary>
    static bool ChangeAttributes(string change, string path)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// Disposal runs backwards: the world ends first, then the file, which writes pending changes.
    /// A test therefore calls Save only where it waits for a write during the run.
    /// </summary>
    void Play(Action game, Disk? disk = null)
    {
        using var file = PrefsFile.TryOpen(
            m_folder, s_progress, (_, line) => m_log.Add(line), disk ?? new Disk(), TimeSpan.FromMilliseconds(5))!;
        using var world = new World(new Host { Prefs = file.Store, WriteLog = (_, line) => m_log.Add(line) });
        game();
    }

    /// <summary>Its steps are taken on the writer's thread.</summary>
    sealed class RecordingDisk : Disk
    {
        readonly List<string> m_steps = [];

        /// <summary>
        /// A copy made under the lock, so a test can count the steps while the writer adds more.
        /// </summary>
        public List<string> Steps
        {
            get
            {
                lock (m_steps)
                    return [.. m_steps];
            }
        }

        public int Renames(string to) => Steps.Count(step => step == $"rename {Path.GetFileName(to)}");

        public override void Rename(string from, string to)
        {
            Note($"rename {Path.GetFileName(to)}");
            base.Rename(from, to);
        }

        public override void FlushFolder(string folder)
        {
            Note($"flush {folder}");
            base.FlushFolder(folder);
        }

        void Note(string step)
        {
            lock (m_steps)
                m_steps.Add(step);
        }
    }

    /// <summary>
    /// Throws at the steps that failsAt picks. The number it gets starts at 0 and runs on across
    /// retries, so testing for equality fails once, and testing for "at least" fails from there on.
    /// </summary>
    sealed class FailingDisk(Func<int, bool> failsAt) : Disk
    {
        int m_steps;

        /// <summary>A file that no rename may replace.</summary>
        public string? RefusedTarget { get; init; }

        public override void Write(FileStream file, string text)
        {
            // Half the text is already in the file when the step fails, which leaves a torn file,
            // as a full disk can.
            base.Write(file, text[..(text.Length / 2)]);
            Step();
            base.Write(file, text[(text.Length / 2)..]);
        }

        public override void Sync(FileStream file)
        {
            Step();
            base.Sync(file);
        }

        public override void Rename(string from, string to)
        {
            Step();
            if (to == RefusedTarget)
                throw new IOException("Permission denied.");
            base.Rename(from, to);
        }

        void Step()
        {
            if (failsAt(m_steps++))
                throw new IOException("The disk is full.");
        }
    }
}
