/*
 * Plays each of the mascot's clips in a headless host and paints eight moments of it, one clip to
 * a row. One host, canvas and skeleton serve all the clips, so they are played strictly one after
 * another. The poses are gathered in memory and go to the contact sheet at the end.
 */
using Orvane.Content;
using Orvane.Engine.Animation;
using Orvane.Engine.Hosting;
using Orvane.Engine.UI;
using SkiaSharp;

namespace Orvane.Workbench.Sheets;

/// <summary>A row of poses for each of the mascot's clips, painted as the game paints them.</summary>
internal static class MascotSheet
{
    private const string FileName = "pictures-mascot-poses.png";
    private const int PosesPerClip = 8;

    private static readonly ContactSheet Sheet = new(CellSize: 260, PosesPerClip, new SKColor(0xFF1F6B70));

    public static void Write(SheetFolder output)
    {
        if (!output.Wants(FileName))
            return;

        using var host = new HeadlessHost(screen: Screen.ShapedLike(1, 1));
        using var painter = new UiPainter(gpu: null);
        var (canvas, mascot) = SetStage(host);
        List<(string, SKImage)> poses = [];
        foreach (var clip in mascot.Clips)
        {
            mascot.SetAnimation(0, clip.Name, loop: false);
            // Nine steps for eight poses keep the last pose short of the clip's end. A clip of 90
            // frames gives a step of 10 and poses at frames 10 to 80; the cast drops any part of a
            // frame.
            int step = (int)(clip.Duration * HeadlessHost.FramesPerSecond / (PosesPerClip + 1));
            for (int pose = 1; pose <= PosesPerClip; pose++)
            {
                host.RunFrames(step);
                // Worked out from whole frames, so the label gives the time really reached.
                float seconds = (float)pose * step / HeadlessHost.FramesPerSecond;
                poses.Add((FormattableString.Invariant($"{clip.Name} {seconds:0.00} s"), Paint(painter, canvas)));
            }

            // Runs well past the end of this clip before the next one is set.
            host.RunSeconds(clip.Duration);
        }

        using var file = output.Create(FileName);
        Sheet.Write(file, poses);
    }

    private static (Canvas, Skeleton) SetStage(HeadlessHost host)
    {
        var stage = host.Load(static _ => { }).Create("Stage", new RectTransform());
        var canvas = stage.Add(new Canvas());
        // Place and size are fractions of the screen's height, so the mascot keeps its proportions
        // on any screen.
        float side = host.World.Screen.Size.Y;
        return (canvas, Mascot.Build(stage, Anchor.Bottom, new Vector2(0, side * 0.06f), side * 0.64f));
    }

    private static SKImage Paint(UiPainter painter, Canvas canvas)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Sheet.CellSize, Sheet.CellSize));
        painter.Paint(canvas, surface.Canvas, new SKSizeI(Sheet.CellSize, Sheet.CellSize));
        return surface.Snapshot();
    }
}
