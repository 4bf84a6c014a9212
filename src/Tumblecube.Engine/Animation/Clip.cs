namespace Tumblecube.Engine;

/// <summary>
/// A keyframed animation of a tree of nodes, which it finds by name. Keys are (seconds, value) pairs relative to each
/// part's pose in the template, and are eased in and out unless <see cref="Eased"/> says otherwise.
/// </summary>
public sealed class Clip(string name, float duration)
{
    private readonly List<Channel> channels = [];

    internal enum Property
    {
        Position,
        Rotation,
        Scale,
        Alpha,
        Visibility,
    }

    public string Name { get; } = name;

    public float Duration { get; } = duration;

    internal IReadOnlyList<Channel> Channels => channels;

    public Clip Move(string part, params (float Time, float X, float Y)[] keys) => Add(part, Property.Position, keys);

    /// <summary>In degrees anticlockwise.</summary>
    public Clip Rotate(string part, params (float Time, float Degrees)[] keys) => Add(part, Property.Rotation, keys);

    public Clip Scale(string part, params (float Time, float X, float Y)[] keys) => Add(part, Property.Scale, keys);

    /// <summary>Sets the part's opacity outright.</summary>
    public Clip Fade(string part, params (float Time, float Alpha)[] keys) => Add(part, Property.Alpha, keys);

    /// <summary>Shows and hides a part outright, without blending: for changing faces and starting effects.</summary>
    public Clip Show(string part, params (float Time, bool Shown)[] keys) =>
        Add(part, Property.Visibility, [.. keys.Select(key => (key.Time, key.Shown ? 1f : 0f))]);

    /// <summary>Sets the ease between the keys that were added last.</summary>
    public Clip Eased(Ease ease)
    {
        channels[^1] = channels[^1] with { Ease = ease };
        return this;
    }

    private Clip Add(string part, Property property, (float Time, float Value)[] keys) =>
        Add(part, property, [.. keys.Select(key => (key.Time, key.Value, 0f))]);

    private Clip Add(string part, Property property, (float Time, float X, float Y)[] keys)
    {
        channels.Add(new Channel(part, property, [.. keys.Select(key => (key.Time, new Vector2(key.X, key.Y)))], Ease.InOutSine));
        return this;
    }

    internal sealed record Channel(string Part, Property Property, (float Time, Vector2 Value)[] Keys, Ease Ease)
    {
        public Vector2 ValueAt(float time)
        {
            int next = 0;
            while (next < Keys.Length && Keys[next].Time <= time)
            {
                next++;
            }

            var before = Keys[Math.Max(next - 1, 0)];
            if (next == 0 || next == Keys.Length || Property == Property.Visibility)
            {
                return before.Value;
            }

            return Vector2.Lerp(before.Value, Keys[next].Value, Ease.Apply((time - before.Time) / (Keys[next].Time - before.Time)));
        }
    }
}
