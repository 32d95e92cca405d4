namespace Pelko.Platform.Tests.Storage;

public sealed class PrefsTests : IDisposable
{
    const int StepsInAWrite = 6;

    static readonly TimeSpan s_limit = TimeSpan.FromSeconds(20);
    static readonly string[] s_progress = ["coins"];

    readonly string m_folder = Directory.CreateTempSubdirectory("pelko-prefs").FullName;
    readonly List<string> m_log = [];

    public static TheoryData<int> Steps => [.. Enumerable.Range(0, StepsInAWrite)];

    string MainPath => Path.Combine(m_folder, PrefsFile.FileName);

    public void Dispose() => Directory.Delete(m_folder, recursive: true);

    [Fact]
    public void Values_survive_a_restart_and_one_of_the_wrong_type_reads_as_the_fallback()
    {
        File.WriteAllText(MainPath, """{ "odd": [1], "old": 1 }""");
        Play(() =>
        {
            Prefs.SetInt("coins", int.MaxValue);
            Prefs.SetFloat("speed", 0.1f);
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
        Assert.Contains("odd", File.ReadAllText(MainPath));
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_write_that_dies_at_any_step_leaves_whole_files(int step)
    {
        Play(() => Prefs.SetInt("coins", 1));
        Play(() => Prefs.SetInt("coins", 2), new FailingDisk(number => number >= step));
        Assert.Contains("could not be saved", Assert.Single(m_log));

        Play(() => Assert.Equal(step < StepsInAWrite / 2 ? 1 : 2, Prefs.GetInt("coins")));
        File.Delete(MainPath);
        Play(() => Assert.Equal(1, Prefs.GetInt("coins")));
        Assert.Collection(m_log,
            line => Assert.Contains("could not be saved", line),
            line => Assert.Contains("taken from the backup", line));
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_write_that_fails_once_is_tried_again_unasked(int step)
    {
        var backup = Path.Combine(m_folder, PrefsFile.BackupName);
        Play(() =>
        {
            Prefs.SetInt("coins", 2);
            Prefs.Save();
            Assert.True(SpinWait.SpinUntil(() => File.Exists(backup), s_limit));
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
            Assert.Equal(damage, File.ReadAllText($"{MainPath}.damaged-{time}"));
        }
        Assert.Contains("5", File.ReadAllText(MainPath));
    }

    [Theory]
    [InlineData("{}", 4000, "lacks coins, which the backup holds")]
    [InlineData("""{ "coins": [1] }""", 4000, "lacks coins, which the backup holds")]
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
            Assert.Equal(coins, Prefs.GetInt("coins"));
            Prefs.SetString("name", "Zoë");
        });

        if (warning is null)
            Assert.Empty(m_log);
        else
            Assert.Single(m_log, line => line.Contains(warning));
        Assert.Equal(coins == 4000, File.Exists($"{MainPath}.damaged-1"));
        Play(() => Assert.Equal((coins, "Zoë"), (Prefs.GetInt("coins"), Prefs.GetString("name"))));
    }

    [Theory]
    [InlineData(PrefsFile.FileName)]
    [InlineData(PrefsFile.FileName + ".tmp")]
    public void When_the_save_cannot_be_replaced_its_backup_still_is_and_is_read_next_time(string inTheWay)
    {
        Play(() => Prefs.SetInt("coins", 1));
        File.Delete(Path.Combine(m_folder, inTheWay));
        Directory.CreateDirectory(Path.Combine(m_folder, inTheWay));
        Play(() =>
        {
            Prefs.SetInt("coins", 2);
            Prefs.Save();
            Assert.True(SpinWait.SpinUntil(() => Prefs.CannotSave, s_limit));
        });

        Assert.Single(m_log, line => line.Contains("could not be saved") && line.Contains(MainPath));
        Assert.Contains("\"coins\": 2", File.ReadAllText(Path.Combine(m_folder, PrefsFile.BackupName)));
        Play(() =>
        {
            Assert.Equal(2, Prefs.GetInt("coins"));
            Assert.True(SpinWait.SpinUntil(() => Prefs.CannotSave, s_limit));
        });
    }

    [Fact]
    public void An_unreadable_file_is_not_overwritten_when_setting_it_aside_fails()
    {
        File.WriteAllText(MainPath, "precious");
        Play(() => Prefs.SetInt("coins", 1), new FailingDisk(number => number == 0));
        Assert.Equal("precious", File.ReadAllText(MainPath + ".damaged-1"));
    }

    [Fact]
    public void Each_rename_is_flushed_into_its_folder_where_the_system_allows()
    {
        var disk = new RecordingDisk();
        Play(() => Prefs.SetInt("coins", 1), disk);

        string[] flushed = ["rename prefs.json", $"flush {m_folder}", "rename prefs.backup.json", $"flush {m_folder}"];
        Assert.Equal(flushed, disk.Steps);
        Assert.Equal(!OperatingSystem.IsWindows(), FolderFlush.Flush(m_folder));
    }

    [Fact]
    public void A_second_copy_is_refused_while_the_first_runs() =>
        Play(() => Assert.Null(PrefsFile.TryOpen(m_folder, s_progress, (_, _) => { })));

    void Play(Action game, Disk? disk = null)
    {
        using var file = PrefsFile.TryOpen(
            m_folder, s_progress, (_, line) => m_log.Add(line), disk ?? new Disk(), TimeSpan.FromMilliseconds(5))!;
        using var world = new World(new Host { Prefs = file.Store, WriteLog = (_, line) => m_log.Add(line) });
        game();
    }

    sealed class RecordingDisk : Disk
    {
        public List<string> Steps { get; } = [];

        public override void Rename(string from, string to)
        {
            Steps.Add($"rename {Path.GetFileName(to)}");
            base.Rename(from, to);
        }

        public override void FlushFolder(string folder)
        {
            Steps.Add($"flush {folder}");
            base.FlushFolder(folder);
        }
    }

    sealed class FailingDisk(Func<int, bool> failsAt) : Disk
    {
        int m_steps;

        public override void Write(FileStream file, string text)
        {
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
            base.Rename(from, to);
        }

        void Step()
        {
            if (failsAt(m_steps++))
                throw new IOException("The disk is full.");
        }
    }
}
