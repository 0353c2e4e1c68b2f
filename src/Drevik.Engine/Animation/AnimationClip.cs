namespace Drevik.Engine.Animation;

/// <summary>
/// Keyframed motion and timed calls. A track finds its object by a path from the player's object ("" is that object), so one
/// clip serves every copy of a template. What a clip does not key stays as it is.
/// </summary>
public sealed class AnimationClip : Asset
{
    private readonly List<(string Path, Func<SceneObject, ClipPose?> Bind)> _tracks = [];
    private readonly List<(float Time, Action<SceneObject> Raise)> _events = [];

    public AnimationClip(string name, float seconds, bool loops = false) => (Name, Length, Loops) = (name, seconds, loops);

    public float Length { get; }

    public bool Loops { get; }

    /// <summary>In order of time.</summary>
    internal IReadOnlyList<(float Time, Action<SceneObject> Raise)> Events => _events;

    /// <summary>Local position.</summary>
    public AnimationClip Position(string path, params Keyframe<Vector3>[] keys) =>
        Track(path, Sampler(keys), t => t.LocalPosition, (t, v) => t.LocalPosition = v, Vector3.Lerp);

    public AnimationClip AnchoredPosition(string path, params Keyframe<Vector2>[] keys)
    {
        var track = new KeyframeTrack<Vector2>(keys, Vector2.Lerp);
        return Bound(path, o => o.Transform is RectTransform rect ? (time, _) => rect.AnchoredPosition = track.At(time) : null);
    }

    /// <summary>Local Euler angles, which may run through whole turns.</summary>
    public AnimationClip Rotation(string path, params Keyframe<Vector3>[] keys)
    {
        var angles = Sampler(keys);
        return Track(
            path, time => Quaternion.Euler(angles(time)), t => t.LocalRotation, (t, v) => t.LocalRotation = v, Quaternion.Slerp);
    }

    /// <summary>Degrees about z, the only turn that UI needs.</summary>
    public AnimationClip Rotation(string path, params Keyframe<float>[] keys) => Rotation(path, Along(Vector3.UnitZ, keys));

    public AnimationClip Scale(string path, params Keyframe<Vector3>[] keys) =>
        Track(path, Sampler(keys), t => t.LocalScale, (t, v) => t.LocalScale = v, Vector3.Lerp);

    public AnimationClip Scale(string path, params Keyframe<float>[] keys) => Scale(path, Along(Vector3.One, keys));

    /// <summary>Switches an object on and off.</summary>
    public AnimationClip Active(string path, params Keyframe<bool>[] keys)
    {
        var track = new KeyframeTrack<bool>(keys, (from, _, _) => from);
        return Bound(path, o => (time, _) => o.SetActive(track.At(time)));
    }

    /// <summary>The opacity of the object's canvas group or, when it has none, of its image or label.</summary>
    public AnimationClip Alpha(string path, params Keyframe<float>[] keys)
    {
        var track = new KeyframeTrack<float>(keys, Scalar.LerpUnclamped);
        return Bound(path, target => (target.Find<CanvasGroup>(), target.Find<Graphic>()) switch
        {
            ({ } group, _) => (time, _) => group.Alpha = track.At(time),
            (_, { } graphic) => (time, _) => graphic.Alpha = track.At(time),
            _ => null,
        });
    }

    /// <summary>Any number of a component: <c>Value&lt;Image&gt;("Bar", (bar, v) => bar.FillAmount = v, keys)</c>.</summary>
    public AnimationClip Value<T>(string path, Action<T, float> set, params Keyframe<float>[] keys)
        where T : Component => Property(path, set, new KeyframeTrack<float>(keys, Scalar.LerpUnclamped));

    /// <summary>Any colour of a component.</summary>
    public AnimationClip Tint<T>(string path, Action<T, Color> set, params Keyframe<Color>[] keys)
        where T : Component => Property(path, set, new KeyframeTrack<Color>(keys, Color.LerpUnclamped));

    /// <summary>
    /// Calls a component each time the clip passes a time, however long the frame. The component is looked for on the player's
    /// object, then below it, then above it.
    /// </summary>
    public AnimationClip Event<T>(float time, Action<T> call)
        where T : Component
    {
        time = Scalar.Clamp(time, 0f, Length);
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, Raise));
        return this;

        void Raise(SceneObject root)
        {
            if ((root.FindInChildren<T>(includeInactive: true) ?? root.FindInParents<T>()) is { } receiver)
                call(receiver);
            else
                EngineLog.Error($"An event of the clip {Name} finds no {typeof(T).Name} around {root.Name}.");
        }
    }

    /// <summary>The paths of the tracks that would find nothing to animate under this object.</summary>
    public IEnumerable<string> BrokenPaths(SceneObject root) =>
        _tracks.Where(track => Bind(track, root) is null).Select(track => track.Path);

    /// <summary>Finds every track's object and notes the pose that it has now.</summary>
    internal ClipPose[] Bind(SceneObject root)
    {
        ClipPose[] poses = [.. _tracks.Select(track => Bind(track, root)).OfType<ClipPose>()];
        if (poses.Length < _tracks.Count)
            EngineLog.Error($"The clip {Name} finds nothing at \"{string.Join("\", \"", BrokenPaths(root))}\" of {root.Name}.");
        return poses;
    }

    private static ClipPose? Bind((string Path, Func<SceneObject, ClipPose?> Bind) track, SceneObject root) =>
        (track.Path.Length == 0 ? root : root.Child(track.Path)) is { } target ? track.Bind(target) : null;

    private static Func<float, Vector3> Sampler(Keyframe<Vector3>[] keys) => new KeyframeTrack<Vector3>(keys, Vector3.Lerp).At;

    private static Keyframe<Vector3>[] Along(Vector3 axis, Keyframe<float>[] keys) =>
        [.. keys.Select(key => new Keyframe<Vector3>(key.Time, axis * key.Value, key.Ease))];

    private AnimationClip Track<T>(
        string path, Func<float, T> sample, Func<Transform, T> get, Action<Transform, T> set, Func<T, T, float, T> blend) =>
        Bound(path, target =>
        {
            var found = get(target.Transform);
            return (time, weight) => set(target.Transform, weight < 1f ? blend(found, sample(time), weight) : sample(time));
        });

    private AnimationClip Property<T, TValue>(string path, Action<T, TValue> set, KeyframeTrack<TValue> track)
        where T : Component =>
        Bound(path, target => target.Find<T>() is { } component ? (time, _) => set(component, track.At(time)) : null);

    private AnimationClip Bound(string path, Func<SceneObject, ClipPose?> bind)
    {
        _tracks.Add((path, bind));
        return this;
    }
}
