namespace Tumblecube.Game;

/// <summary>Flies an activity's gain to its button on the home page. It is open, and blocks the pointer, while anything flies.</summary>
public abstract class ActivityCollectWindow : Component
{
    private int mElementNum;
    private Action? mAc_FlyEnd;

    protected ActivityCollectWindow(Node root) => root.AddBackdrop(dimming: 0);

    /// <summary>Flies an element between two screen points. Of several flights at once, only the action given last runs.</summary>
    protected void Launch(ActivityCollectElement element, Vector2 from, Vector2 to, Action? flyEnd)
    {
        mAc_FlyEnd = flyEnd;
        mElementNum++;
        element.Fly(Node.PointAt(from), Node.PointAt(to), OneElementArrival);
    }

    /// <summary>Lets the home page catch up with the activity's progress.</summary>
    protected abstract void ShowGain();

    private void OneElementArrival()
    {
        ShowGain();
        if (--mElementNum == 0)
        {
            Node.SetActive(false);
            Continuation.Run(ref mAc_FlyEnd);
        }
    }
}
