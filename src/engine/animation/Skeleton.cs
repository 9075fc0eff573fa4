namespace Orvane.Engine.Animation;

/// <summary>
/// Animates a flat, cut-out figure. Its bones are objects below this one, found by name and at rest as they were
/// built; its pictures hang on them. Clips play on tracks, and a higher track overrules a lower for the bones it moves.
/// </summary>
public sealed class Skeleton(params SkeletonClip[] clips) : Behaviour
{
    private readonly SortedList<int, TrackEntry> _tracks = [];
    private Bone[] _bones = [];
    private float _sinceChange;

    /// <summary>Raised when a clip reaches its end; for one that loops, every time round.</summary>
    public event Action<TrackEntry>? Completed;

    public IReadOnlyList<SkeletonClip> Clips => clips;

    public bool UsesRealTime { get; init; }

    /// <summary>The seconds that the figure takes to ease from its last pose into a new clip.</summary>
    public float BlendDuration { get; init; } = 0.15f;

    public TrackEntry? Current(int track) => _tracks.GetValueOrDefault(track);

    /// <summary>Plays a clip in place of what the track was playing, which does not complete.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop)
    {
        var clip = Array.Find(clips, candidate => candidate.Name == name)
            ?? throw new ArgumentException($"{this} has no clip \"{name}\".", nameof(name));

        foreach (var bone in _bones)
            bone.BlendFrom = bone.Pose;

        // The first clip has no pose to ease from: as built, a figure may wear all its mouths at once.
        _sinceChange = _tracks.Count == 0 ? BlendDuration : 0;
        return _tracks[track] = new TrackEntry(track, clip, loop);
    }

    protected override void OnCreate() => _bones =
    [
        .. clips.SelectMany(static clip => clip.Motions, static (_, motion) => motion.Bone).Distinct().Select(name =>
            new Bone(SceneObject.FindNamed(name) ?? throw new InvalidOperationException($"{this} has no {name}."))),
    ];

    protected override void OnUpdate()
    {
        float seconds = Time.DeltaOn(UsesRealTime);
        _sinceChange += seconds;
        for (int i = 0; i < _tracks.Count; i++)
        {
            if (_tracks.GetValueAtIndex(i) is var entry && entry.Advance(seconds))
                Completed?.Invoke(entry);
        }

        float blend = _sinceChange < BlendDuration ? _sinceChange / BlendDuration : 1;
        foreach (var bone in _bones)
            bone.Show(BonePose.Lerp(bone.BlendFrom, PoseOf(bone.Name), blend));
    }

    private BonePose PoseOf(string bone)
    {
        for (int i = _tracks.Count - 1; i >= 0; i--)
        {
            if (_tracks.GetValueAtIndex(i).PoseOf(bone) is { } pose)
                return pose;
        }

        return BonePose.Rest;
    }

    private sealed class Bone(SceneObject joint)
    {
        private readonly Vector3 _restPosition = joint.Transform.LocalPosition;
        private readonly Quaternion _restRotation = joint.Transform.LocalRotation;
        private readonly Vector3 _restScale = joint.Transform.LocalScale;

        public string Name => joint.Name;

        public BonePose Pose { get; private set; } = BonePose.Rest;

        public BonePose BlendFrom { get; set; } = BonePose.Rest;

        public void Show(BonePose pose)
        {
            Pose = pose;
            joint.Transform.LocalPosition = _restPosition + new Vector3(pose.Offset, 0);
            joint.Transform.LocalRotation = _restRotation * Rotations.Euler(0, 0, pose.Angle);
            joint.Transform.LocalScale = _restScale * new Vector3(pose.Scale, 1);
        }
    }
}
