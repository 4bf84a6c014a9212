namespace Tumblecube.Engine;

/// <summary>
/// Plays <see cref="Clip"/>s by name on the tree below its node. A clip that does not loop holds its last pose;
/// a higher track overrides a lower one; what a replaced clip had moved goes back to the template's pose.
/// </summary>
public sealed class ClipPlayer(params IReadOnlyList<Clip> clips) : Component
{
    private readonly Dictionary<string, Part> parts = [];
    private readonly List<Track> tracks = [];

    /// <summary>The clip that starts from its beginning, looping, whenever the node is shown with nothing playing.</summary>
    public string? IdleClip { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>The seconds over which a clip takes over from the pose that the one before it left.</summary>
    public float CrossFade { get; init; }

    public string? Playing(int track = 0) => TrackAt(track).Current?.Clip.Name;

    /// <summary>Plays a clip from its start, dropping what the track had queued.</summary>
    public void Play(string name, bool loop = false, int track = 0)
    {
        TrackAt(track).Queue.Clear();
        Begin(TrackAt(track), new Entry(ClipNamed(name), loop, 0));
    }

    /// <summary>
    /// Plays a clip after those before it on the track: <paramref name="delay"/> seconds after the previous one began
    /// or, with no delay, when that one has played through. On an empty track the delay counts from now.
    /// </summary>
    public void Queue(string name, bool loop = false, float delay = 0, int track = 0)
    {
        var line = TrackAt(track);
        if (line is { Current: null, Queue.Count: 0 })
        {
            line.Time = 0;
        }

        line.Queue.Enqueue(new Entry(ClipNamed(name), loop, delay));
    }

    protected override void OnShow()
    {
        if (IdleClip is not null && TrackAt(0) is { Current: null, Queue.Count: 0 })
        {
            Play(IdleClip, loop: true);
        }
    }

    protected override void OnAnimate()
    {
        foreach (var track in tracks)
        {
            track.Time += GameTime.Delta * Speed;
            if (track.Queue.TryPeek(out var next)
                && track.Time + GameTime.Tolerance >= (next.Delay > 0 ? next.Delay : track.Current?.Clip.Duration ?? 0))
            {
                Begin(track, track.Queue.Dequeue());
            }
            else
            {
                Pose(track);
            }
        }
    }

    private Clip ClipNamed(string name) =>
        clips.FirstOrDefault(clip => clip.Name == name) ?? throw new ArgumentException($"{Node.Path} has no clip named {name}.");

    private Track TrackAt(int index)
    {
        while (tracks.Count <= index)
        {
            tracks.Add(new Track());
        }

        return tracks[index];
    }

    private Part PartNamed(string name) => parts.GetValueOrDefault(name) ?? (parts[name] = new Part(
        Node.SelfAndDescendants().FirstOrDefault(node => node.Name == name)
        ?? throw new InvalidOperationException($"{Node.Path} has no part named {name}.")));

    private void Begin(Track track, Entry entry)
    {
        (Clip.Channel Channel, Part Part)[] bindings = [.. entry.Clip.Channels.Select(channel => (channel, PartNamed(channel.Part)))];
        track.LeftPose = CrossFade > 0 ? PoseOf(track, bindings) : [];
        foreach (var (channel, part) in track.Bindings)
        {
            part.Rest(channel.Property);
        }

        (track.Current, track.Time, track.Bindings) = (entry, 0, bindings);
        Pose(track);
    }

    /// <summary>The present value of everything that blends and that the track moves now or is about to.</summary>
    private static (Part, Clip.Property, Vector2)[] PoseOf(Track track, (Clip.Channel Channel, Part Part)[] next) =>
    [
        .. track.Bindings.Concat(next).Select(binding => (binding.Part, binding.Channel.Property))
            .Union(track.LeftPose.Select(left => (left.Part, left.Property)))
            .Where(moved => moved.Property != Clip.Property.Visibility)
            .Select(moved => (moved.Part, moved.Property, moved.Part.ValueOf(moved.Property))),
    ];

    private void Pose(Track track)
    {
        foreach (var (part, property, _) in track.LeftPose)
        {
            part.Rest(property);
        }

        if (track.Current is { } entry)
        {
            float time = (float)(entry.Loop && entry.Clip.Duration > 0 ? track.Time % entry.Clip.Duration : track.Time);
            foreach (var (channel, part) in track.Bindings)
            {
                part.Set(channel.Property, channel.ValueAt(time));
            }
        }

        if (track.Time >= CrossFade)
        {
            track.LeftPose = [];
        }

        foreach (var (part, property, value) in track.LeftPose)
        {
            part.Set(property, Vector2.Lerp(value, part.ValueOf(property), (float)track.Time / CrossFade));
        }
    }

    private sealed record Entry(Clip Clip, bool Loop, float Delay);

    private sealed class Track
    {
        public Queue<Entry> Queue { get; } = [];

        public Entry? Current { get; set; }

        public (Clip.Channel Channel, Part Part)[] Bindings { get; set; } = [];

        /// <summary>What is being faded out of.</summary>
        public (Part Part, Clip.Property Property, Vector2 Value)[] LeftPose { get; set; } = [];

        public double Time { get; set; }
    }

    /// <summary>A node together with the pose that it had when a clip first asked for it.</summary>
    private sealed class Part(Node node)
    {
        private readonly Vector2 position = node.Position.XY();
        private readonly float rotation = node.Rotation;
        private readonly Vector2 scale = node.Scale;
        private readonly float alpha = node.Alpha;
        private readonly bool isActive = node.IsActive;

        public void Rest(Clip.Property property) => Set(property, property switch
        {
            Clip.Property.Scale => Vector2.One,
            Clip.Property.Alpha => new Vector2(alpha),
            Clip.Property.Visibility => new Vector2(isActive ? 1 : 0),
            _ => Vector2.Zero,
        });

        public Vector2 ValueOf(Clip.Property property) => property switch
        {
            Clip.Property.Position => node.Position.XY() - position,
            Clip.Property.Rotation => new Vector2(node.Rotation - rotation),
            Clip.Property.Scale => node.Scale / scale,
            _ => new Vector2(node.Alpha),
        };

        public void Set(Clip.Property property, Vector2 value)
        {
            switch (property)
            {
                case Clip.Property.Position:
                    node.Position = (position + value).WithZ(node.Z);
                    break;
                case Clip.Property.Rotation:
                    node.Rotation = rotation + value.X;
                    break;
                case Clip.Property.Scale:
                    node.Scale = scale * value;
                    break;
                case Clip.Property.Alpha:
                    node.Alpha = value.X;
                    break;
                case Clip.Property.Visibility:
                    node.SetActive(value.X > 0);
                    break;
            }
        }
    }
}
