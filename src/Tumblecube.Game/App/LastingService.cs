namespace Tumblecube.Game;

/// <summary>A service that needs steps or routines: it joins the scene tree on first use and outlives every scene.</summary>
public abstract class LastingService<T> : Component
    where T : LastingService<T>, new()
{
    public static T Instance => World.Current.Find<T>() ?? Create();

    private static T Create()
    {
        var service = new T();
        World.Current.Register(service);
        var node = World.Current.Background.AddChild(typeof(T).Name);
        node.IsLasting = true;
        return node.Add(service);
    }
}
