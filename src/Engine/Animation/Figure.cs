using Shown = SixRealms.Engine.SkeletonData.Shown;

namespace SixRealms.Engine;

/// <summary>
/// Shows a skeleton, its origin on the node's pivot, and plays one clip at a time. The clip's time is read
/// off the clock, so it runs while the figure is hidden and costs nothing until the figure is drawn.
/// </summary>
public sealed class Figure : Node
{
    private readonly Dictionary<string, string?> attachments = [];
    private readonly string? path;
    private Matrix3x2[] pose = [];

    // What each slot shows at rest, looked up by name only when that changes rather than in every frame.
    private Shown[] atRest = [];
    private SkeletonData? restFor;
    private Clip? clip;
    private bool looping;
    private bool reversed;
    private float timeAtMark;
    private double mark;

    public Figure()
    {
    }

    /// <summary>Shows a built-in skeleton.</summary>
    public Figure(string path) => this.path = path;

    public SkeletonData? Skeleton { get; private set; }

    public string Skin
    {
        get;
        set => (field, restFor) = (value, null);
    } = SkeletonData.DefaultSkin;

    /// <summary>The name of the clip on the track, even one that the skeleton lacks; none at rest.</summary>
    public string? ClipName { get; private set; }

    /// <summary>Seconds of the clip played so far. It goes on growing past the clip's length.</summary>
    public float TrackTime
    {
        get => ClipName is null ? 0 : timeAtMark + (float)Math.Round(Now - mark, 6) * TrackSpeed * TimeScale;
        set => (timeAtMark, mark) = (value, Now);
    }

    /// <summary>The speed of the clip on the track; the next clip starts at 1 again.</summary>
    public float TrackSpeed
    {
        get;
        set => (TrackTime, field) = (TrackTime, value);
    } = 1;

    /// <summary>The speed of every clip.</summary>
    public float TimeScale
    {
        get;
        set => (TrackTime, field) = (TrackTime, value);
    } = 1;

    /// <summary>The length of the clip on the track.</summary>
    public float Length => clip?.Length ?? 0;

    /// <summary>The clip has been played through once. A missing clip is complete at once.</summary>
    public bool IsComplete => TrackTime >= Length;

    public float LengthOf(string clipName) => Skeleton?.Clips.GetValueOrDefault(clipName)?.Length ?? 0;

    /// <summary>Shows a skeleton at rest, with no clip and no attachment set by hand. Without a skin it keeps the present one.</summary>
    public void Show(SkeletonData? skeleton, string? skin = null)
    {
        Skeleton = skeleton;
        Skin = skin ?? Skin;
        attachments.Clear();
        restFor = null;
        ClearTrack();
    }

    /// <summary>Starts a clip from its beginning. Played once, it holds its last pose.</summary>
    public void Play(string clipName, bool loop = false, bool reverse = false, float speed = 1)
    {
        ClipName = clipName;
        clip = Skeleton?.Clips.GetValueOrDefault(clipName);
        (looping, reversed) = (loop, reverse);
        TrackSpeed = speed;
        TrackTime = 0;
    }

    public void ClearTrack() => (ClipName, clip) = (null, null);

    /// <summary>Makes a slot show an attachment, or nothing.</summary>
    public void SetAttachment(string slot, string? attachment) => (attachments[slot], restFor) = (attachment, null);

    /// <summary>What a slot shows now.</summary>
    public string? AttachmentOf(string slot) =>
        Skeleton?.Slots.Index().Where(entry => entry.Item.Name == slot).Select(entry => Attachment(Skeleton, entry.Index, ClipTime()).Name).FirstOrDefault();

    protected override void OnEnteredScene()
    {
        if (path is not null)
            Skeleton = Stage.Resources.GetSkeleton(path);
        if (ClipName is not null)
            Play(ClipName, looping, reversed, TrackSpeed);
    }

    private protected override void Draw(FrameRecorder recorder)
    {
        if (Skeleton is not { } skeleton)
            return;
        var time = ClipTime();
        var rest = Matrix3x2.CreateTranslation(-skeleton.Origin) * Matrix3x2.CreateScale(skeleton.Scale);
        Pose(skeleton, time, rest);
        for (var i = 0; i < skeleton.Slots.Count; i++)
        {
            if (Attachment(skeleton, i, time).Picture is { } picture)
                recorder.DrawPicture(picture, pose[skeleton.Slots[i].Bone], skeleton.Scale, clip?.Slots[i].Alpha?.At(time).X ?? 1);
        }
    }

    private float ClipTime()
    {
        var time = looping && Length > 0 ? TrackTime % Length : Math.Min(TrackTime, Length);
        return reversed ? Length - time : time;
    }

    private void Pose(SkeletonData skeleton, float time, Matrix3x2 rest)
    {
        if (pose.Length < skeleton.Bones.Count)
            pose = new Matrix3x2[skeleton.Bones.Count];
        for (var i = 0; i < skeleton.Bones.Count; i++)
        {
            var bone = skeleton.Bones[i];
            var keys = clip?.Bones[i] ?? default;
            var local = Matrix3x2.CreateScale(keys.Scale?.At(time) ?? Vector2.One, bone.Pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(keys.Rotate?.At(time).X ?? 0), bone.Pivot);
            local.Translation += keys.Move?.At(time) ?? Vector2.Zero;
            pose[i] = local * (bone.Parent < 0 ? rest : pose[bone.Parent]);
        }
    }

    private Shown Attachment(SkeletonData skeleton, int index, float time)
    {
        var shown = RestOf(skeleton)[index];
        if (KeysOf(skeleton)?[index] is not { } keys)
            return shown;
        foreach (var (at, key) in keys)
        {
            if (at <= time)
                shown = key;
        }
        return shown;
    }

    private Shown[] RestOf(SkeletonData skeleton)
    {
        if (restFor == skeleton)
            return atRest;
        atRest = skeleton.ShownAtRest(Skin, attachments);
        restFor = skeleton;
        return atRest;
    }

    // The keys of the clip on the track, by slot; none without one.
    private (float Time, Shown Shown)[]?[]? KeysOf(SkeletonData skeleton) => clip is null ? null : skeleton.ShownKeys(clip);
}
