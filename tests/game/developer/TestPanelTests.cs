/*
 * Drives the panels that show and change game values by hand: typed level variables, the skill
 * rank readout and the reset of turned objects. The constructor gives the stored data a folder of
 * its own and enables it, and a test then loads its panel and acts through clicks, keys or direct
 * changes to the values. Two of the tests go on to destroy the panel and change the value once
 * more, since a panel that is gone must no longer follow its data.
 */
using Orvane.Content;
using Orvane.Data;
using Orvane.Engine.Input;
using Orvane.Engine.UI;
using Orvane.Enums;

namespace Orvane.Tests.Developer;

public sealed class TestPanelTests : IDisposable
{
    private readonly StandInWorld _world = new();
    private readonly GameData _data;

    public TestPanelTests()
    {
        // The folder is made and chosen before any data object is enabled, so the stored values
        // belong to this test alone.
        Directory.CreateDirectory(_world.Folder["saves"]);
        SaveFolder.Current = new SaveFolder(_world.Folder["saves"], "password", _world.StandIns.Services.Files);
        _data = new GameData(GameType.Tavrin);
        DataObject[] used =
        [
            _data.UserData, _data.LevelDataLogger, _data.DifficultyPatternData, _data.SkillRankData, _data.SkillRank,
        ];
        Array.ForEach(used, static data => data.Enable());
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Typed_whole_numbers_are_kept_and_told_and_anything_else_is_ignored()
    {
        var values = new TestCustomGameVariables { Name = "TestCustomGameVariables", Time = 40, ToyCount = 6 };
        List<string> heard = [];
        // The handler reads the value when it is told, so the list also proves that the new value
        // is in place before the event is raised.
        values.TimeChanged += () => heard.Add($"time {values.Time}");
        values.ToyCountChanged += () => heard.Add($"toys {values.ToyCount}");
        TextField time = null!, toys = null!;
        SceneObject panel = null!;
        _world.Host.Load(scene =>
        {
            panel = scene.CreateCanvas("Panel");
            time = Field(panel, y: 300);
            toys = Field(panel, y: -300);
            var manager = panel.Add(new TestCustomGameVariableManager
            {
                gameVariables = values,
                timeText = time,
                toyCountText = toys,
            });
            // The fields do not know the manager, so the end of an edit is tied to its setters
            // here.
            time.EditEnded += _ => manager.SetTime();
            toys.EditEnded += _ => manager.SetToyCount();
        });
        Assert.Equal(("40", "6"), (time.Text, toys.Text));

        // Fields sit 300 above and below the centre at y 960, hence 1260 and 660. Text is added at
        // the end, so "5" turns 40 into 405, while "x" and " 12" after the 6 never make a whole
        // number and raise no event.
        Enter(new Vector2(540, 1260), "5");
        Enter(new Vector2(540, 660), "x");
        Enter(new Vector2(540, 660), " 12");
        Assert.Equal(["time 405"], heard);
        Assert.Equal((405, 6), (values.Time, values.ToyCount));

        // The link also works the other way: a value changed in code appears in its field.
        values.ToyCount = 9;
        Assert.Equal("9", toys.Text);

        panel.Destroy();
        // The frame lets the removal finish. The field must then keep 405 although the value
        // becomes 1.
        _world.Host.RunFrame();
        values.Time = 1;
        Assert.Equal("405", time.Text);
    }

    [Fact]
    public void The_rank_panel_shows_the_skill_ranks_points_and_failures_as_they_change()
    {
        var rank = _data.SkillRank;
        SceneObject panel = null!;
        Label info = null!;
        _world.Host.Load(scene =>
        {
            panel = scene.CreateCanvas("Panel");
            info = panel.CreateElement("Info").Add(new Label());
            panel.Add(new TestSkillRank { info = info, skillRank = rank });
        });
        Assert.Equal("Rank: 0 TmpRank: 0 Fail: 0", info.Text);

        rank.RankPoint = 2;
        // No frame runs between the change and this check, so the label has to be rewritten by the
        // change itself.
        Assert.Equal("Rank: 2 TmpRank: 0 Fail: 0", info.Text);
        rank.GetLevelTime(level: 40, offsetRank: 1);
        rank.DecreaseRank();
        // The temporary rank is read back from the object because its amount is not what is
        // tested. The rank has dropped from 2 to 1 and the failures read 3.
        Assert.Equal($"Rank: 1 TmpRank: {rank.TmpRankPoint} Fail: 3", info.Text);

        panel.Destroy();
        _world.Host.RunFrame();
        rank.RankPoint = 0;
        Assert.Equal($"Rank: 1 TmpRank: {rank.TmpRankPoint} Fail: 3", info.Text);
    }

    [Fact]
    public void Turned_objects_come_back_to_no_rotation_together_over_the_duration()
    {
        SceneObject[] turned = [];
        TestRotationResetManager manager = null!;
        _world.Host.Load(scene =>
        {
            turned =
            [
                .. new[] { new Vector3(30, 60, 90), new Vector3(-120, 10, 0) }.Select(angles =>
                {
                    var shape = scene.Create("Shape");
                    shape.Transform.Rotation = Rotations.Euler(angles.X, angles.Y, angles.Z);
                    return shape;
                }),
            ];
            manager = scene.Create("Panel").Add(new TestRotationResetManager { objs = turned, rotateDuration = 1 });
        });

        manager.RotateObject();
        _world.Host.RunSeconds(0.5);
        // Halfway through neither may have arrived, which rules out a jump straight to the end.
        Assert.All(turned, static shape => Assert.NotEqual(Quaternion.Identity, shape.Transform.Rotation));
        _world.Host.RunSeconds(0.6);

        // The comparison is exact, so the last step must land on no rotation and not merely near
        // it.
        Assert.All(turned, static shape => Assert.Equal(Quaternion.Identity, shape.Transform.Rotation));
    }

    /// <summary>
    /// Builds a field of 600 by 120, moved up or down from the canvas centre by y, whose typed text
    /// appears in a child label. Clicks aimed at that centre plus y hit its middle.
    /// </summary>
    private static TextField Field(SceneObject panel, float y)
    {
        var well = panel.CreateElement("Field", new Vector2(600, 120), new Vector2(0, y));
        well.Add(new Image());
        var typed = well.CreateElement("Text").Add(new Label());
        return well.Add(new TextField { Label = typed });
    }

    /// <summary>
    /// Edits as a player does: the click selects the field, End puts the caret behind the present
    /// text so that typing appends, and Enter ends the edit, which calls the manager's setter.
    /// </summary>
    private void Enter(Vector2 at, string text)
    {
        _world.Host.Click(at);
        _world.Host.PressKey(Key.End);
        _world.Host.Type(text);
        _world.Host.PressKey(Key.Enter);
    }
}
