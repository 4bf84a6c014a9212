namespace Tumblecube.Workshop;

public sealed partial class TestGame
{
    /// <summary>The names of the windows that are showing, lowest first.</summary>
    public IEnumerable<string> OpenWindows =>
        World.Find<PanelHelper>()?.Node.Children.Where(window => window.IsShown).Select(window => window.Name) ?? [];

    /// <summary>Every text that is showing.</summary>
    public IEnumerable<string> ShownTexts =>
        World.Interface.GetAllInTree<Label>().Where(label => label.IsShown).Select(label => label.Text);

    public bool IsOpen<T>()
        where T : Component => World.Find<PanelHelper>()?.GetOpen<T>() is not null;

    /// <summary>Waits until a window is open, then for its open animation, and returns it.</summary>
    public T WaitFor<T>(double seconds = 30)
        where T : Component
    {
        WaitUntil(IsOpen<T>, seconds, typeof(T).Name);
        var window = Window<T>();
        Wait(0.5);
        return window;
    }

    public T Window<T>()
        where T : Component => PanelHelper.Instance.GetOpen<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not open.");

    /// <summary>The topmost shown interface node of that name, optionally within one tree.</summary>
    public Node Find(string name, Node? within = null) =>
        (within ?? World.Interface).SelfAndDescendants().LastOrDefault(node => node.IsShown && node.Name == name)
        ?? throw new InvalidOperationException($"Nothing named {name} is showing. Open: {string.Join(", ", OpenWindows)}.");

    /// <summary>Clicks where the topmost node of that name is; whatever covers it takes the click.</summary>
    public void Click(string name) => Click(Find(name));

    /// <summary>Clicks where a window's node of that name is; whatever covers it takes the click.</summary>
    public void Click<TWindow>(string name)
        where TWindow : Component => Click(Find(name, Window<TWindow>().Node));

    public void Click(Node node) => ClickAt(node.Space == Space.Board ? node.ScreenPosition : node.ScreenBounds.Centre);

    /// <summary>Presses and releases at a screen point, which takes two steps.</summary>
    public void ClickAt(Vector2 point)
    {
        QueueClick(point);
        Step(2);
    }

    /// <summary>Leaves a press and a release for the next two steps.</summary>
    public void QueueClick(Vector2 point)
    {
        World.Input.QueueMove(point);
        World.Input.QueueButton(isDown: true);
        World.Input.QueueButton(isDown: false);
    }

    public void Drag(Vector2 from, Vector2 to, int steps = 12)
    {
        World.Input.QueueMove(from);
        World.Input.QueueButton(isDown: true);
        Step();
        for (int i = 1; i <= steps; i++)
        {
            World.Input.QueueMove(Vector2.Lerp(from, to, (float)i / steps));
            Step();
        }

        World.Input.QueueButton(isDown: false);
        Step();
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        World.Input.QueueMove(point);
        World.Input.QueueWheel(notches);
        Step();
    }

    public void Press(Key key)
    {
        World.Input.QueueKey(key, isDown: true);
        Step();
        World.Input.QueueKey(key, isDown: false);
        Step();
    }

    public void Type(string text)
    {
        World.Input.QueueText(text);
        Step();
    }
}
