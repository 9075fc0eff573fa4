/*
 * Checks the camera's pinch zoom and drag by feeding touches and pointer moves to a headless host
 * and reading the camera afterwards. Open has to load the scene before any input is sent, since it
 * sets the camera that the tests read.
 */
using Orvane.Engine.Graphics;
using Orvane.Engine.Input;
using Orvane.Engine.UI;

namespace Orvane.Tests.Developer;

public sealed class CameraZoomTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private Camera _camera = null!;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A spread of 30 pixels changes the size by 3, and the result is held between 5 and 10: 9
    /// becomes 6, 7 would become 4 but stops at 5, and 9.5 with -30 would become 12.5 but stops at
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(9, 30, 6)]
    [InlineData(7, 30, 5)]
    [InlineData(6, -30, 9)]
    [InlineData(9.5f, -30, 10)]
    public void Two_fingers_zoom_by_a_tenth_of_their_spread_within_bounds(float size, float spread, float expected)
    {
        Open(size);

        Pinch(spread);

        Assert.Equal(expected, _camera.OrthographicSize, 3);
    }

    [Fact]
    public void Fingers_on_the_interface_are_left_to_it()
    {
        Open(9);
        _host.World.Scenes.Active.CreateCanvas("Hud").CreateElement("Panel").Add(new Image());

        // Without the panel this same pinch would take the size from 9 to 6.
        Pinch(30);

        Assert.Equal(9, _camera.OrthographicSize);
    }

    [Fact]
    public void Dragging_moves_the_camera_the_other_way_and_no_further_than_its_bounds()
    {
        Open(8);
        var start = _camera.Transform.Position;

        _host.Press(new Vector2(540, 960));
        _host.MovePointer(new Vector2(600, 900));
        var moved = _camera.Transform.Position;
        // The pointer goes on to (1400, 100), far enough to press the camera against its limits at
        // x = -3 and z = 1.
        for (int i = 1; i <= 20; i++)
            _host.MovePointer(new Vector2(600 + i * 40, 900 - i * 40));

        Assert.True(moved.X < start.X && moved.Z > start.Z, $"The camera went from {start} to {moved}.");
        Assert.Equal(new Vector3(-3, start.Y, 1), _camera.Transform.Position);
    }

    /// <summary>A camera straight above the ground, so that the screen's x and y are the world's x and z.</summary>
    private void Open(float size) => _host.Load(scene =>
    {
        var eye = scene.Create("Main Camera");
        eye.Transform.Rotation = Rotations.Euler(90, 0, 0);
        eye.Transform.Position = new Vector3(0, 20, -5);
        _camera = eye.Add(new Camera { OrthographicSize = size });
        eye.Add(new CameraZoom());
    });

    /// <summary>Two fingers go down, then move apart by so many pixels in one frame.</summary>
    private void Pinch(float spread)
    {
        // The fingers start 280 pixels apart and each moves by half the spread. The first frame
        // lets the touches begin before the second one moves them.
        var (left, right) = (new Vector2(400, 900), new Vector2(680, 900));
        var step = new Vector2(spread / 2, 0);
        _host.World.Input.QueueTouches(new Touch(TouchPhase.Began, left), new Touch(TouchPhase.Began, right));
        _host.RunFrame();
        _host.World.Input.QueueTouches(
            new Touch(TouchPhase.Moved, left - step, -step), new Touch(TouchPhase.Moved, right + step, step));
        _host.RunFrame();
    }
}
