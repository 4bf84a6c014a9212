namespace Tumblecube.Game;

/// <summary>
/// How to build a window, and where it stacks. Its name, that of <typeparamref name="T"/>, is the window's key. From its building
/// to its destruction, shown or hidden, the window is the world's one <typeparamref name="T"/>.
/// </summary>
/// <param name="layer">Where the window stacks.</param>
/// <param name="build">Lays the window out under an empty root, and returns the component that goes on that root.</param>
public sealed class WindowTemplate<T>(WindowLayer layer, Func<Node, T> build) : Template(typeof(T).Name, root =>
{
    root.Layer = (int)layer;
    root.Add(new WindowLog());
    World.Current.Register(root.Add(build(root)));
})
    where T : Component;
