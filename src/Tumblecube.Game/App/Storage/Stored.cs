namespace Tumblecube.Game;

/// <summary>A value that mirrors one preference: read when first needed, and saved at every change.</summary>
public abstract class Stored<T>
    where T : struct
{
    private T? known;

    public T Value
    {
        get => known ?? Load();
        set
        {
            known = Limit(value);
            Write(known.Value);
            Prefs.Save();
        }
    }

    /// <summary>Reads the preference afresh.</summary>
    public T Load() => (known = Limit(Read())).Value;

    protected abstract T Read();

    /// <summary>The nearest value that can mean something.</summary>
    protected virtual T Limit(T value) => value;

    protected abstract void Write(T value);
}
