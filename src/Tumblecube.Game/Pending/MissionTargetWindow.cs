/*
 * Declares the mission target window and its template on the level notice layer.
 */
namespace Tumblecube.Game;

public sealed partial class MissionTargetWindow : UIBaseClass
{

}

public static partial class UIRefManager
{
    public static WindowTemplate<MissionTargetWindow> MissionTargetWindow { get; } = new(WindowLayer.LevelNotice, _ => new());
}
