/*
 * Declares the fail window and its popup template.
 */
namespace Tumblecube.Game;

public sealed partial class FailWindow : UIBaseClass
{


    /// <summary>
    /// Null when no fail window is found, so an ad callback must check it first.
    /// </summary>
    public static FailWindow? Instance => World.Current.Find<FailWindow>();

    public void AdsPlay_CallBack()
    {
    }

    public void ToPlay(bool success, bool watchedAd)
    {
    }
}

public static partial class UIRefManager
{
    public static WindowTemplate<FailWindow> FailWindow { get; } = new(WindowLayer.Popup, _ => new());
}
