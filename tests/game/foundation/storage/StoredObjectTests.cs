/*
 * Checks what stored objects keep through saves, restarts, damaged files and a failing disk. The
 * game runs on a FaultyDisk, whose BeforeStep hook lets a test throw at a step, list the steps or
 * copy the folder between them; null makes the disk work normally again. Note is a small stored
 * class: Load enables a new one, which reads the file, and Saved then sets its text. Tests that
 * restart the whole game use its own level data instead.
 */
using Orvane.Content;
using Orvane.Engine.UI;
using Orvane.Helpers;
using Orvane.Levels;
using Orvane.UI;
using Orvane.Workbench.Hosting;

namespace Orvane.Tests.Foundation;

public sealed class StoredObjectTests : IDisposable
{
    /// <summary>
    /// The two texts have 32 and 16 characters, so their files differ in length and a mix of both
    /// could not pass for either.
    /// </summary>
    private const string Old = "The value before, of two blocks.";
    private const string New = "The value after.";

    private readonly FaultyDisk _disk = new();
    private readonly HeadlessGame _game;

    /// <summary>The notice is one of the popups, which come once the policy is accepted, in this run and the next.</summary>
    public StoredObjectTests()
    {
        // The disk is replaced before Start, so the game's own loading and saving go through it as
        // well.
        _game = new HeadlessGame(new() { Replace = services => services with { Files = _disk } }).Start();
        _game.Data.Policies.IsAccepted = true;
        SceneLoader.Instance.LoadPersistentScenes();
        _game.Host.RunFrame();
    }

    /// <summary>
    /// The variants are made from the bytes of a file just saved, as encryption gives other bytes
    /// each time. "Cut short" covers every length from zero to one below the full one, and the
    /// sixteen added bytes keep the file at whole cipher blocks.
    /// </summary>
    public static TheoryData<string, Func<byte[], IEnumerable<byte[]>>> Damages => new()
    {
        { "one bit changed", file => file.Select((_, at) => Flipped(file, at)) },
        { "cut short", file => file.Select((_, length) => file[..length]) },
        { "grown", file => [[.. file, 0], [.. file, .. new byte[16]], [.. file, .. file]] },
        { "something else", file => [new byte[file.Length], [.. Enumerable.Reverse(file)]] },
    };

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up at each use, so that after a restart it is the popup of the new run.
    /// </summary>
    private static PopupController SaveFailedNotice => PopupManager.Instance.GetPopupController(PopupKeys.SaveFailed)!;

    [Fact]
    public void A_value_is_kept_from_its_first_setting_and_leaves_no_twin()
    {
        var note = Load();
        Assert.Equal(Note.Blank, note.Text);
        // Enabling alone writes nothing; the file comes with the first value set.
        Assert.Empty(FilesOf(note));

        note.Text = Old;
        Assert.Equal([note.FilePath], FilesOf(note));
        Assert.Equal(Old, Load().Text);
        Assert.Equal([note.FilePath], FilesOf(note));
        Assert.Equal(Path.Combine(_game.SavesFolder, "temp" + Path.GetFileName(note.FilePath)), note.TempFilePath);

        // Without Enable the object is not tied to its file, so setting its text leaves the saved
        // one as it was.
        new Note { Name = note.Name }.Text = "Not enabled, so not saved.";
        Assert.Equal(Old, Load().Text);

        note.RemoveStoredFile();
        Assert.Equal(Note.Blank, Load().Text);
        // A missing file is a normal start and gives no warning, unlike a damaged one.
        Assert.Empty(_game.Host.Logged(LogLevel.Warning));
    }

    [Theory]
    [MemberData(nameof(Damages), DisableDiscoveryEnumeration = true)]
    public void A_damaged_file_is_deleted_with_a_warning(string damage, Func<byte[], IEnumerable<byte[]>> variants)
    {
        var note = Saved(Old);
        var damaged = variants(File.ReadAllBytes(note.FilePath)).ToList();

        Assert.All(damaged, file =>
        {
            // Written past the faulty disk, straight over the file, which the round before has
            // deleted.
            File.WriteAllBytes(note.FilePath, file);
            Assert.True(Load().Text == Note.Blank, damage);
            Assert.Empty(FilesOf(note));
        });

        var warnings = _game.Host.Logged(LogLevel.Warning);
        Assert.Equal(damaged.Count, warnings.Count);
        Assert.All(warnings, warning => Assert.StartsWith(
            "An error occured while decrypting the saved file for: Note. File is deleted.\nError: ", warning));
        Saved(New);
        Assert.Equal(New, Load().Text);
    }

    [Fact]
    public void A_write_that_fails_at_any_step_keeps_the_old_file_and_the_next_one_makes_up_for_it()
    {
        int notices = 0;
        SaveFailedNotice.PopupShownStart += () => notices++;
        var steps = StepsOfASave();
        // The order matters: the new bytes are flushed before the rename puts them in place of the
        // old file.
        Assert.Equal(["flush", "rename", "delete"], steps[^3..]);

        // The loop stops at "delete" because the rename has then happened and the new value is
        // already in place.
        for (int failing = 0; steps[failing] != "delete"; failing++)
        {
            var note = Saved(Old);
            // A copy for the hook to count down, since changing "failing" itself would upset the
            // loop. With 2, the third step throws; the count then goes below zero, so later steps
            // pass, including the first save of the next round.
            int left = failing;
            _disk.BeforeStep = (_, _) => _ = left-- == 0 ? throw new IOException("The disk failed.") : "";

            note.Text = New;

            Assert.Equal(failing + 1, _game.Host.Logged(LogLevel.Error).Count);
            Assert.Equal([note.FilePath], FilesOf(note));
            // The object keeps the new value in memory while the file still holds the old one.
            Assert.Equal((New, Old), (note.Text, Load().Text));

            note.Text = New;
            Assert.Equal(New, Load().Text);
        }

        // The player is told once, however many saves fail.
        Assert.Equal(1, notices);
    }

    [Fact]
    public void Killed_at_any_step_of_a_save_the_game_finds_the_old_value_or_the_new()
    {
        var note = Saved(Old);
        List<Dictionary<string, byte[]>> moments = [];
        // The hook comes before each step, so each copy shows the folder as a kill at that point
        // would leave it.
        _disk.BeforeStep = (_, _) => moments.Add(_game.ReadSaves());
        note.Text = New;
        _disk.BeforeStep = null;

        var found = moments.ConvertAll(files =>
        {
            foreach (var (path, bytes) in files)
                File.WriteAllBytes(path, bytes);

            string text = Load().Text;
            // Whatever a broken-off save left behind must be gone after the next save.
            Assert.Equal([note.FilePath], FilesOf(Saved("What was left over is gone now.")));
            return text;
        });

        // Only the last copy, taken between rename and delete, holds the new value.
        Assert.Equal([.. Enumerable.Repeat(Old, moments.Count - 1), New], found);
    }

    [Fact]
    public void On_a_full_disk_the_game_starts_with_its_saves_and_tells_the_player_once()
    {
        _game.Data.LevelProgress.CurrentLevel = 12;
        // From here each write fails halfway, also after the restart, which keeps the same disk.
        // The 12 was saved before.
        _disk.Fill();

        _game.Restart();
        _game.Host.RunSeconds(0.5);
        Assert.Equal(12, _game.Data.LevelProgress.CurrentLevel);
        Assert.True(SaveFailedNotice.IsOpen);

        _game.Host.Click(SaveFailedNotice.positiveButton!.Rect.ScreenCenter);
        // This save fails too, but the value counts on in memory and the closed notice stays
        // closed.
        _game.Data.LevelProgress.Increase(1);
        _game.Host.RunSeconds(0.5);

        Assert.Equal((13, 1), (_game.Data.LevelProgress.CurrentLevel, _game.Data.LevelChest.Amount));
        Assert.False(SaveFailedNotice.IsOpen);
    }

    /// <summary>
    /// A file that cannot be read may still be good, so it must not be treated like a damaged one,
    /// which is deleted.
    /// </summary>
    [Theory]
    [InlineData("open", typeof(UnauthorizedAccessException))]
    [InlineData("open", typeof(IOException))]
    [InlineData("read", typeof(IOException))]
    public void A_file_that_cannot_be_read_ends_the_start_and_nothing_is_touched(string failingStep, Type error)
    {
        _game.Data.LevelProgress.CurrentLevel = 12;
        string unreadable = _game.Data.LevelProgress.FilePath;
        var before = _game.ReadSaves();
        _disk.BeforeStep = (step, path) =>
        {
            if (step == failingStep && path == unreadable)
                throw (Exception)Activator.CreateInstance(error)!;
        };

        Assert.Contains(unreadable, Assert.Throws<FatalException>(_game.Restart).Message);
        Assert.Equivalent(before, _game.ReadSaves(), strict: true);

        _disk.BeforeStep = null;
        _game.Restart();
        Assert.Equal(12, _game.Data.LevelProgress.CurrentLevel);
    }

    [Fact]
    public void A_short_record_keeps_what_was_read_and_the_rest_of_the_game_still_starts()
    {
        _game.Data.LevelProgress.CurrentLevel = 12;
        // The record holds one int, 3, and ends there. The amount is read, and the target keeps
        // the 5 it had.
        _game.PlantRecord(_game.Data.LevelChest, "03000000");

        Assert.Throws<EndOfStreamException>(_game.Restart);

        var chest = _game.Data.LevelChest;
        Assert.Equal((3, 5, 12), (chest.Amount, chest.Target, _game.Data.LevelProgress.CurrentLevel));
        Assert.NotEmpty(_game.World.Scenes.Loaded);
        // The failed read leaves the decrypted record in the temporary file, and the next save
        // below clears it away.
        Assert.Equal([3, 0, 0, 0], File.ReadAllBytes(chest.TempFilePath));

        chest.Increase(1);
        Assert.Equal([chest.FilePath], FilesOf(chest));
    }

    [Fact]
    public void The_password_is_a_setting_and_another_one_leaves_the_old_saves_alone()
    {
        string settings = Path.Combine(_game.DataFolder, "appsettings.json");
        Saved(Old);

        // With two dollar signs only doubled braces are filled in, so the single ones stay as
        // JSON.
        File.WriteAllText(settings, $$"""{ "SavePassword": "{{new string('x', 50)}}" }""");
        _game.Restart();
        Assert.Equal(Note.Blank, Load().Text);

        File.Delete(settings);
        _game.Restart();
        Assert.Equal(Old, Load().Text);
    }

    [Fact]
    public void No_two_data_objects_of_the_game_share_a_file() =>
        Assert.Distinct(_game.Data.All.Select(data => data.Name));

    /// <summary>
    /// Builds a new array, so the file's bytes stay intact for the next variant.
    /// </summary>
    private static byte[] Flipped(byte[] file, int at) => [.. file[..at], (byte)(file[at] ^ 0x10), .. file[(at + 1)..]];

    private static Note Load()
    {
        // The name decides the file, so each such object reads what another one saved.
        var note = new Note { Name = "Note" };
        note.Enable();
        return note;
    }

    private static Note Saved(string text)
    {
        var note = Load();
        note.Text = text;
        return note;
    }

    /// <summary>
    /// The leading wildcard also finds the temporary twin, whose name has "temp" in front.
    /// </summary>
    private string[] FilesOf(StoredScriptableObject stored) =>
        Directory.GetFiles(_game.SavesFolder, $"*{Path.GetFileName(stored.FilePath)}*");

    private List<string> StepsOfASave()
    {
        var note = Load();
        List<string> steps = [];
        // Hooked in after Load, so that only the steps of the save are listed.
        _disk.BeforeStep = (step, _) => steps.Add(step);
        note.Text = New;
        _disk.BeforeStep = null;
        return steps;
    }

    private sealed class Note : StoredScriptableObject
    {
        public const string Blank = "Blank";

        /// <summary>
        /// Stays at this value when there is no file or the file is refused, which is how tests
        /// tell that nothing was loaded.
        /// </summary>
        private string _text = Blank;

        public string Text { get => _text; set => Store(ref _text, value); }

        protected override void OnEnable() =>
            Open(reader => _text = reader.ReadString(), writer => writer.Write(_text));
    }
}
