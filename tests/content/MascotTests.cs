/*
 * Plays each mascot clip once in a headless scene and checks its mouths until the completion
 * callback writes the clip's name in the diary.
 */
using Orvane.Content;
using Orvane.Engine.UI;
using Orvane.Tests.Engine;

namespace Orvane.Tests.Content;

public sealed class MascotTests : EngineTest
{
    private static readonly string[] Mouths = ["Smile", "Grin", "Gasp", "Munch"];

    [Theory]
    [InlineData(Mascot.Idle)]
    [InlineData(Mascot.Eating)]
    [InlineData(Mascot.Surprised)]
    [InlineData(Mascot.Victory)]
    public void A_clip_plays_to_its_end_in_a_stopped_game_with_one_mouth_from_the_first_frame(string clip)
    {
        var mascot = Mascot.Build(Scene.CreateCanvas("Canvas"), Anchor.Center, Vector2.Zero, height: 300);
        mascot.Completed += entry => Diary.Add(entry.Clip.Name);
        // With game time stopped, a clip that advanced on scaled time would never complete.
        World.Time.Scale = 0;
        Host.RunFrame();

        mascot.SetAnimation(0, clip, loop: false);
        Host.RunUntil(() =>
        {
            // Heights are summed at each check, so two full mouths give 2 and fail, as does none.
            Assert.Equal(1, Mouths.Sum(mouth => mascot.SceneObject.FindNamed(mouth)!.Transform.LocalScale.Y), 0.01);
            return Diary.Count > 0;
        });

        AssertDiary(clip);
    }
}
