using Orvane.Engine.Graphics;
using Orvane.Engine.Physics;

namespace Orvane.Interaction;

/// <summary>
/// Measures the ground that the level's camera shows, walls in the playable part of it, and writes where loose toys
/// are held and where new ones appear. Everything is done once, as the board's scene is created.
/// </summary>
public sealed class GameZoneCreator : Behaviour
{
    public const float ViewportCenterX = 0.5f;
    public const float WallThickness = 5;
    public const float WallHeight = 15;

    private static readonly Vector3 Missed = new(float.NegativeInfinity);
    private static readonly Plane Ground = new(Vector3.UnitY, 0);

    private float _playableAreaTopOffset = 0.1f;
    private float _spawnPositionMinY = 1.75f;
    private float _spawnPositionMaxY = 5;
    private float _distanceHorizontal;
    private float _distanceVertical;
    private Camera? _mainCamera;

    public required GameZone gameZone { get; init; }

    /// <summary>A wall: an object with a box collider, which is sized where it is placed.</summary>
    public required Template tempColliderTemplate { get; init; }

    /// <summary>The surface on which a lifted toy follows the pointer. It reaches up the board from where it is.</summary>
    public required Transform dragLayer { get; init; }

    /// <summary>The share of the screen's height above the playable band; a cut-out at the top adds to it.</summary>
    public float playableAreaTopOffset { get => _playableAreaTopOffset; init => _playableAreaTopOffset = value; }

    /// <summary>The share of the screen's height below the playable band.</summary>
    public float playableAreaBottomOffset { get; init; } = 0.1f;

    /// <summary>The share of the screen's width in which toys appear.</summary>
    public float spawnAreaWidth { get; init; } = 1;

    /// <summary>The share of the screen's width between the side walls.</summary>
    public float playableAreaBoundsWidth { get; init; } = 1;

    /// <summary>How far, in units, new toys keep from the walls.</summary>
    public float spawnOffset { get; init; } = 1;

    /// <summary>How far, in units, new toys keep from the near edge of the band.</summary>
    public float spawnOffsetMatcherFront { get; init; } = 4;

    public float spawnPositionMinY { get => _spawnPositionMinY; init => _spawnPositionMinY = value; }

    public float spawnPositionMaxY { get => _spawnPositionMaxY; init => _spawnPositionMaxY = value; }

    protected override void OnValidate()
    {
        _spawnPositionMinY = Math.Clamp(_spawnPositionMinY, 1, 5);
        _spawnPositionMaxY = Math.Clamp(_spawnPositionMaxY, 2, 10);
        if (_spawnPositionMinY >= _spawnPositionMaxY)
            _spawnPositionMaxY = _spawnPositionMinY + 1;
    }

    protected override void OnCreate() => CreateGameZone();

    private void CreateGameZone()
    {
        if ((_mainCamera = World.Stage.MainCamera) is null)
        {
            Log.Error("The play area needs a main camera.");
            return;
        }

        var safeArea = World.Screen.SafeArea;
        _playableAreaTopOffset += 1 - (safeArea.Y + safeArea.Height) / World.Screen.Height;

        float usable = 1 - playableAreaBottomOffset - _playableAreaTopOffset;
        var nearLeft = GroundUnder(new Vector2(0, 0));
        _distanceVertical = 1 + Vector3.Distance(nearLeft, GroundUnder(new Vector2(0, 1))) * usable;
        _distanceHorizontal = 1 + Vector3.Distance(nearLeft, GroundUnder(new Vector2(1, 0))) * playableAreaBoundsWidth;

        float middle = 1 - _playableAreaTopOffset - usable / 2;
        float half = playableAreaBoundsWidth / 2;
        var left = CheckRay(
            new Vector2(ViewportCenterX - half, middle),
            new Vector3(-WallThickness / 2, 0, 0),
            new Vector3(WallThickness, WallHeight, 2 * _distanceVertical));
        var right = CheckRay(
            new Vector2(ViewportCenterX + half, middle),
            new Vector3(WallThickness / 2, 0, 0),
            new Vector3(WallThickness, WallHeight, 2 * _distanceVertical));
        CheckRay(
            new Vector2(ViewportCenterX, middle),
            new Vector3(0, WallHeight, 0),
            new Vector3(_distanceHorizontal, WallThickness, 1.5f * _distanceVertical));
        var far = CheckRay(
            new Vector2(ViewportCenterX, 1 - _playableAreaTopOffset),
            new Vector3(0, 0, WallThickness / 2),
            new Vector3(_distanceHorizontal, WallHeight, WallThickness));

        // Half a wall's thickness and half a unit more, so that a held toy never pokes into a wall.
        const float Inset = WallThickness / 2 + 0.5f;
        gameZone.bounds = new Bounds(
            new Vector3(left.X + Inset, 0, -0.5f),
            new Vector3(right.X - Inset, 10, far.Z - Inset));

        CreateSpawnBounds();
        ChangeDragLayerScale();
    }

    /// <summary>Puts a wall where the ray through a point of the view meets the ground, and returns its centre.</summary>
    private Vector3 CheckRay(Vector2 viewportPoint, Vector3 offset, Vector3 size)
    {
        if (!_mainCamera!.ViewportRay(viewportPoint).TryHit(Ground, out var hit))
            return Missed;

        var wall = tempColliderTemplate.Instantiate(SceneObject);
        wall.Get<BoxCollider>().Size = size;
        wall.Transform.Position = hit + offset + new Vector3(0, size.Y / 2, 0);
        return wall.Transform.Position;
    }

    private void CreateSpawnBounds()
    {
        float half = spawnAreaWidth / 2;
        var (min, max) = (gameZone.spawnBounds.Min, gameZone.spawnBounds.Max);
        var nearLeft = new Vector2(ViewportCenterX - half, playableAreaBottomOffset);
        if (_mainCamera!.ViewportRay(nearLeft).TryHit(Ground, out var p1))
            min = new Vector3(p1.X + spawnOffset, spawnPositionMinY, p1.Z + spawnOffsetMatcherFront);

        var farRight = new Vector2(ViewportCenterX + half, 1 - _playableAreaTopOffset);
        if (_mainCamera.ViewportRay(farRight).TryHit(Ground, out var p2))
            max = new Vector3(p2.X - spawnOffset, spawnPositionMaxY, p2.Z - spawnOffset);

        gameZone.spawnBounds = new Bounds(min, max);
    }

    private void ChangeDragLayerScale()
    {
        var bounds = gameZone.bounds;
        dragLayer.LocalScale = new Vector3(
            bounds.Max.X - bounds.Min.X + 2 * spawnOffset,
            dragLayer.LocalScale.Y,
            bounds.Max.Z - dragLayer.Position.Z + spawnOffset);
    }

    /// <summary>Where the ray through a point of the view meets the ground; the origin if it never does.</summary>
    private Vector3 GroundUnder(Vector2 viewportPoint) =>
        _mainCamera!.ViewportRay(viewportPoint).TryHit(Ground, out var hit) ? hit : Vector3.Zero;
}
