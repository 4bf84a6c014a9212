namespace Tumblecube.Game;

/// <summary>The window manager of a scene. It keeps one instance of each template, and shows a hidden one again.</summary>
public sealed class PanelHelper : Component
{
    private readonly Dictionary<string, Node> mDic_UI = [];

    public static PanelHelper Instance => World.Current.Require<PanelHelper>();

    /// <summary>Gives the scene that is being built its window manager.</summary>
    public static PanelHelper AddToScene() => new Node("Windows", World.Current.Interface).Add(new PanelHelper());

    /// <summary>Shows a window. Its create and show steps have run when the callback does; its first-frame step comes later.</summary>
    public void ShowPanel<T>(WindowTemplate<T>? template, Action<T>? onShown = null)
        where T : Component
    {
        if (template is null)
        {
            LogManager.LogError("A window was opened with a null template.");
            return;
        }

        if (GetPanel(template.Name) is not { } window)
        {
            // Entered before it is attached, so that its own create and show steps can find it.
            mDic_UI[template.Name] = window = template.Create(null);
            window.SetParent(Node);
        }
        else if (!window.IsActive)
        {
            window.BringToFront();
            window.SetActive(true);
        }

        onShown?.Invoke(window.Require<T>());
    }

    /// <summary>Hides a window at once, and keeps it for the next showing.</summary>
    public void ClosePanel(string name) => GetPanel(name)?.SetActive(false);

    /// <summary>Forgets a window now and destroys it at the end of the step.</summary>
    public void DeletePanel(string name)
    {
        if (mDic_UI.Remove(name, out var window))
        {
            window.Destroy();
        }
    }

    /// <summary>The window of that template name, shown or hidden, or null.</summary>
    public Node? GetPanel(string name) => mDic_UI.GetValueOrDefault(name) is { IsDoomed: false } window ? window : null;

    /// <inheritdoc cref="GetPanel(string)"/>
    public T? GetPanel<T>()
        where T : Component => GetPanel(typeof(T).Name)?.Get<T>();

    /// <summary>The window if it is showing, else null.</summary>
    public T? GetOpen<T>()
        where T : Component => GetPanel<T>() is { Node.IsActive: true } window ? window : null;

    public bool IsOpen(string name) => GetPanel(name)?.IsActive == true;

    protected override void OnCreate() => World.Current.Register(this);
}
