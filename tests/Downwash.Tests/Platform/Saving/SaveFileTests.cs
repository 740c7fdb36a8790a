/*
 * Checks how records are written to a profile file and read back, also when the file is damaged or
 * the folder cannot be written to. Run opens a world over the test's temporary folder, plays one
 * action and checks how many errors were logged, so each call stands for one run of the program.
 * Load does the same with a fresh Record, whose starting values show which fields the file did not
 * set. What one run saves is in the file once its world has been disposed of, and the content
 * before it moves to the .bak file.
 */
namespace Downwash.Tests;

public sealed class SaveFileTests : IDisposable
{
    private const string KEY = "Record";

    private readonly string folder = Directory.CreateTempSubdirectory("downwash-").FullName;

    private enum Grade
    {
        Low,
        High,
    }

    /// <summary>
    /// Some of these do not parse, while others are well-formed JSON that does not fit a Record: a
    /// key given twice, a number beyond the range of int, a grade that the enum lacks, a null item
    /// or half of a surrogate pair. Each must cause the whole file to be rejected.
    /// </summary>
    public static TheoryData<string> DamagedFiles => new(
        "",
        "\0\u0001 garbage",
        "[]",
        "null",
        """{"Record": {"cash": 9, "ite""",
        """{"Record": 9}""",
        """{"Record": null}""",
        """{"Record": {"cash": 9, "cash": 8}}""",
        """{"Record": {"cash": 99999999999}}""",
        """{"Record": {"cash": 9, "grade": 77}}""",
        """{"Record": {"cash": 9, "items": "none"}}""",
        """{"Record": {"cash": 9, "items": [null]}}""",
        """{"Record": {"cash": 9, "items": [{"id": "\ud800"}]}}""");

    /// <summary>Folders that no profile can be written to, each with the reason that the player is given.</summary>
    public static TheoryData<string, string> UnwritableFolders => new()
    {
        { "taken", "it is a file, not a folder" },
        { "taken/deeper/Downwash", "{taken} is a file, not a folder" },
        { "/sys", "writing there is not allowed" },
    };

    private string Current => Path.Combine(folder, "profile.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_record_comes_back_in_the_next_run_and_replaces_the_live_lists()
    {
        // A live Record starts with two items, so the Single below also proves that loading
        // replaces the list and does not add to it.
        Run(() => Saves.Save(KEY, new Record { cash = 5, grade = Grade.High, items = [new() { id = "gun" }] }));

        var loaded = Load();

        Assert.Equal((5, Grade.High, "gun"), (loaded.cash, loaded.grade, loaded.items.Single().id));
    }

    [Fact]
    public void Unknown_fields_are_ignored_and_missing_or_null_ones_keep_their_values()
    {
        // The missing cash stays 1 and the null grade stays Low. The list is replaced by one new
        // item, whose null id leaves it at "start".
        File.WriteAllText(Current, """{"Record": {"new": [null], "grade": null, "items": [{"id": null}]}}""");

        var loaded = Load();

        Assert.Equal((1, Grade.Low, "start"), (loaded.cash, loaded.grade, loaded.items.Single().id));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_set_aside_and_the_backup_used(string damaged)
    {
        Run(() => Saves.Save(KEY, new Record { cash = 5 }));
        // The second run pushes the first record into the backup, which is why 5 and not 6 is
        // expected below.
        Run(() => Saves.Save(KEY, new Record { cash = 6 }));
        File.WriteAllText(Current, damaged);

        Assert.Equal(5, Load(errors: 1).cash);
        // The damaged file has been moved away by the load before, so this one logs no error.
        Assert.Equal(5, Load().cash);
        Assert.Equal(damaged, File.ReadAllText($"{Current}.damaged-1"));
    }

    [Fact]
    public void With_no_sound_copy_the_live_record_is_untouched_and_no_damaged_file_is_ever_lost()
    {
        // The cash can be read before the items fail. A result of 1 shows that nothing is copied
        // into the live record until the whole of it has proved readable.
        const string HALF_RIGHT = """{"Record": {"cash": 9, "items": 3}}""";
        File.WriteAllText(Current, HALF_RIGHT);
        File.WriteAllText($"{Current}.bak", "{");
        Assert.Equal(1, Load(errors: 2).cash);

        File.WriteAllText(Current, "again");
        Run(() => Saves.Save(KEY, new Record()), errors: 1);

        var setAside = Directory.GetFiles(folder, "*damaged*").Order().Select(File.ReadAllText);
        // The first load set aside both the profile and the backup, and the next run the new
        // damaged profile. All three texts survive under names of their own.
        Assert.Equal(["{", HALF_RIGHT, "again"], setAside);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_reported_once_and_the_run_keeps_its_saves()
    {
        File.WriteAllText(Current, "a file where the folder should be");
        using var world = new TestWorld(options: new RuntimeOptions { SaveDirectory = Current });
        var live = new Record();

        Saves.Save(KEY, new Record { cash = 5 });
        Saves.Save(KEY, new Record { cash = 6 });
        // Nothing could reach the disk, so the 6 comes from what this run holds in memory.
        Saves.LoadInto(KEY, live);

        Assert.Single(world.TakeErrors());
        Assert.Equal(6, live.cash);
    }

    [Theory]
    [MemberData(nameof(UnwritableFolders))]
    public void A_folder_that_cannot_take_the_profile_is_found_at_the_start_and_told_once(string given, string reason)
    {
        string taken = Path.Combine(folder, "taken");
        File.WriteAllText(taken, "a file where a folder should be");
        // Path.Combine drops the folder when the second part is rooted, so "/sys" stays as it is
        // while the other two land inside the temporary folder.
        string unwritable = Path.Combine(folder, given);
        using var world = StartIn(unwritable);
        List<SaveFault> heard = [];
        // The handler must be attached before Start, as that is when the fault is found and
        // announced.
        Saves.Faulted += heard.Add;
        world.Runtime.Start();
        var fault = new SaveFault(unwritable, reason.Replace("{taken}", taken));
        Assert.Equal([fault], heard);

        Saves.Save(KEY, new Record { cash = 5 });
        world.Step();
        world.Runtime.Quit();

        Assert.Single(world.TakeErrors());
        Assert.Equal([fault], heard);
        // Fault keeps its value, while TakeUntoldFault hands it out once and then gives null.
        Assert.Equal((fault, fault, null), (Saves.Fault, Saves.TakeUntoldFault(), Saves.TakeUntoldFault()));
    }

    [Fact]
    public void Neither_the_probe_nor_a_failed_save_touches_what_is_in_the_folder()
    {
        Run(() => Saves.Save(KEY, new Record { cash = 5 }));
        File.Delete($"{Current}.bak");
        // A folder in the place of the backup file makes the save fail, although the folder around
        // it can be written to and the probe finds no fault.
        Directory.CreateDirectory($"{Current}.bak");
        File.WriteAllText(Path.Combine(folder, "downwash.log"), "the last run");
        var before = Contents();

        using var world = StartIn(folder);
        world.Runtime.Start();
        Assert.Null(Saves.Fault);
        Assert.Equal(before, Contents());

        Saves.Save(KEY, new Record { cash = 6 });
        world.Step();
        Saves.Save(KEY, new Record { cash = 7 });
        world.Step();

        Assert.Equal(folder, Saves.Fault?.Folder);
        Assert.Single(world.TakeErrors());
        Assert.Equal(before, Contents());
    }

    [Fact]
    public void The_file_never_holds_half_of_what_one_frame_saves()
    {
        Run(() => Saves.Save(KEY, new Record { cash = 5 }));
        string before = File.ReadAllText(Current), between = "";
        using (var world = new TestWorld(options: new RuntimeOptions { SaveDirectory = folder }))
        {
            // The handler runs inside a frame, between two saves of that frame. The file must
            // still hold the old text there, because the first save alone is half of the change.
            Touch.FingerDown += _ =>
            {
                Saves.Save(KEY, new Record { cash = 0 });
                between = File.ReadAllText(Current);
                Saves.Save(KEY, new Record { cash = 0, grade = Grade.High });
            };
            world.Tap(Vector2.Zero);
        }

        // Had the first save been written by itself, the backup would now hold it and not the text
        // from before the frame.
        Assert.Equal((before, before), (between, File.ReadAllText($"{Current}.bak")));
        Assert.Equal(Grade.High, Load().grade);
    }

    // Every entry of the folder, with a file's text and a folder's name alone.
    private string[] Contents() =>
    [
        .. Directory.GetFileSystemEntries(folder).Order()
            .Select(entry => File.Exists(entry) ? $"{entry}: {File.ReadAllText(entry)}" : entry),
    ];

    // A run that can be started, as the program starts one.
    private static TestWorld StartIn(string directory) => new(
        new GameDefinition { Scenes = [Scene.Of("Empty", _ => { })] },
        new RuntimeOptions { SaveDirectory = directory });

    private Record Load(int errors = 0)
    {
        var live = new Record();
        Run(() => Saves.LoadInto(KEY, live), errors);
        return live;
    }

    private void Run(Action play, int errors = 0)
    {
        using var world = new TestWorld(options: new RuntimeOptions { SaveDirectory = folder });
        play();
        // The errors are taken before the world is disposed of, so one logged during disposal is
        // not counted.
        Assert.Equal(errors, world.TakeErrors().Length);
    }

    private sealed class Record
    {
        public int cash = 1;
        public Grade grade;
        public List<Item> items = [new(), new()];

        /// <summary>
        /// Throws if loading or saving ever reads a property, which would fail the test that caused
        /// it.
        /// </summary>
        public int Derived => throw new NotSupportedException("Only fields are stored.");
    }

    private sealed class Item
    {
        public string id = "start";
    }
}
