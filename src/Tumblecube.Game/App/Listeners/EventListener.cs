namespace Tumblecube.Game;

/// <summary>Press, release and click callbacks for any interface node. A second finger neither presses nor clicks.</summary>
public sealed class EventListener : Component, IPointerListener
{
    public Action<Node>? onClick { get; set; }

    public Action<Node>? onDown { get; set; }

    public Action<Node>? onUp { get; set; }

    /// <summary>The node's listener, added if it has none; the node's box then takes hits.</summary>
    public static EventListener Get(Node node)
    {
        if (node.Get<EventListener>() is { } listener)
        {
            return listener;
        }

        node.TakesHits = true;
        return node.Add(new EventListener());
    }

    public void OnPointerDown(PointerEvent pointer) => InvokeForOneFinger(onDown);

    public void OnPointerUp(PointerEvent pointer) => onUp?.Invoke(Node);

    public void OnPointerClick(PointerEvent pointer) => InvokeForOneFinger(onClick);

    private void InvokeForOneFinger(Action<Node>? callback)
    {
        if (Input.Current.TouchCount <= 1)
        {
            callback?.Invoke(Node);
        }
    }
}
