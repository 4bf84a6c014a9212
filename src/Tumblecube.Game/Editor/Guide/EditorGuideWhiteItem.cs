/*
 * Frames a GuideBoard whose toggles change the window's step at once, so closing the panel has
 * nothing to copy back.
 */
namespace Tumblecube.Game;

/// <summary>The guide editor's panel for the cells that stay lit.</summary>
internal sealed class EditorGuideWhiteItem : UIBaseClass
{
    private readonly EditorGuideWindow window;
    private readonly Node well;

    public EditorGuideWhiteItem(Node root, EditorGuideWindow window)
    {
        this.window = window;
        root.AddStall("EditorSetWhite", 920, 960, Hide, -30);
        well = root.AddBox(Boxes.Well, 0, -64, 820, 790).Node;
    }

    /// <summary>
    /// Built anew each time, as the board destroys its node on hiding.
    /// </summary>
    protected override void OnShow() => well.AddChild("cells").Add(new GuideBoard(window, room: well.Size - new Vector2(40)));
}
