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
            known = value;
            Write(value);
            Prefs.Save();
        }
    }

    /// <summary>Reads the preference afresh.</summary>
    public T Load() => (known = Read()).Value;

    protected abstract T Read();

    protected abstract void Write(T value);
}
