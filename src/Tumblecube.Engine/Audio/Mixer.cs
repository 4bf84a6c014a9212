namespace Tumblecube.Engine;

/// <summary>
/// Mixes one piece of music and a capped pool of one-shots. The game's thread plays; a device's thread calls <see cref="Read"/>.
/// Until a device has read for the first time, nothing is rendered and one-shots are only announced.
/// </summary>
public sealed class Mixer
{
    private const int MaxOneShots = 24;

    /// <summary>Room for the voices that are fading out after they had to make way.</summary>
    private const int SpareVoices = 8;

    /// <summary>Copies of a clip that start closer together than this (30 ms) are heard as one, only louder.</summary>
    private const int RepeatGapSamples = AudioClip.SampleRate * AudioClip.Channels * 30 / 1000;

    private const int LongClipSamples = AudioClip.SampleRate * AudioClip.Channels * 20;

    private readonly Lock gate = new();
    private readonly Voice[] oneShots = new Voice[MaxOneShots + SpareVoices];
    private readonly float[] scratch = new float[2048];
    private readonly List<AudioClip> unrendered = [];
    private readonly Limiter limiter = new();
    private Voice music;
    private Voice outgoingMusic;
    private bool hasDevice;

    /// <summary>Raised on the caller's thread for each clip that is asked for, whether or not it can be heard.</summary>
    public event Action<AudioClip>? Played;

    public AudioBus Music { get; } = new();

    public AudioBus Sounds { get; } = new();

    /// <summary>The music that is playing, if any.</summary>
    public AudioClip? CurrentMusic
    {
        get
        {
            lock (gate)
            {
                return music.Clip;
            }
        }
    }

    /// <summary>Has the clips rendered in the background, in order, once there is a device. Only rendered clips are heard.</summary>
    public void Load(IEnumerable<AudioClip> clips)
    {
        lock (gate)
        {
            unrendered.AddRange(clips.Where(clip => !clip.IsRendered));
        }
    }

    /// <summary>Replaces the music. The new piece plays from its start, as soon as it is rendered.</summary>
    public void PlayMusic(AudioClip clip, bool loop)
    {
        ReplaceMusic(new Voice(clip, loop));
        Played?.Invoke(clip);
    }

    public void StopMusic() => ReplaceMusic(default);

    /// <summary>Plays a clip once, over the others. When the pool is full, the oldest one makes way.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        lock (gate)
        {
            if (hasDevice && clip.IsRendered)
            {
                StartOneShot(clip);
            }
        }

        Played?.Invoke(clip);
    }

    public void StopOneShots()
    {
        lock (gate)
        {
            foreach (ref var voice in oneShots.AsSpan())
            {
                voice.Release();
            }
        }
    }

    /// <summary>Fills the buffer with the next whole frames, left and right in turn, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            hasDevice = true;
            if (unrendered.Count > 0)
            {
                RenderInBackground([.. unrendered]);
                unrendered.Clear();
            }

            for (int start = 0; start < output.Length; start += scratch.Length)
            {
                Mix(output.Slice(start, Math.Min(scratch.Length, output.Length - start)));
            }
        }
    }

    private static void RenderInBackground(List<AudioClip> clips) => Task.Run(() =>
    {
        foreach (var clip in clips)
        {
            // A game at rest allocates nothing, so no collection would ever come to give the scratch memory back.
            if (clip.Render().Length > LongClipSamples || clip == clips[^1])
            {
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            }
        }
    });

    private void ReplaceMusic(Voice next)
    {
        lock (gate)
        {
            music.Release();
            if (music.Clip is not null)
            {
                outgoingMusic = music;
            }

            music = next;
        }
    }

    private void StartOneShot(AudioClip clip)
    {
        int held = 0;
        int oldest = -1;
        int free = -1;
        for (int i = 0; i < oneShots.Length; i++)
        {
            ref var voice = ref oneShots[i];
            if (voice.Clip is null)
            {
                free = i;
            }
            else if (voice.IsHeld)
            {
                if (voice.Clip == clip && voice.Position < RepeatGapSamples)
                {
                    return;
                }

                held++;
                oldest = oldest < 0 || voice.Position > oneShots[oldest].Position ? i : oldest;
            }
        }

        if (free < 0)
        {
            return;
        }

        if (held >= MaxOneShots)
        {
            oneShots[oldest].Release();
        }

        oneShots[free] = new Voice(clip, loops: false);
    }

    private void Mix(Span<float> output)
    {
        var bus = scratch.AsSpan(0, output.Length);
        bus.Clear();
        music.AddTo(bus);
        outgoingMusic.AddTo(bus);
        Music.AddTo(output, bus);

        bus.Clear();
        foreach (ref var voice in oneShots.AsSpan())
        {
            voice.AddTo(bus);
        }

        Sounds.AddTo(output, bus);
        limiter.Apply(output);
    }
}
