/*
 * Lets the author place the tip by typing coordinates, and shows the result on a reduced screen.
 * Showing the panel copies the step's place into mData; each typed value then goes through
 * MoveTip, which limits it and updates picture and fields together. The step itself changes only
 * on closing.
 */
namespace Tumblecube.Game;

/// <summary>The guide editor's panel for the tip's place, with a small picture of the game's screen.</summary>
internal sealed class EditorGuideTextPos : UIBaseClass
{
    private readonly EditorGuideWindow window;
    private readonly Node mTextBG, board;
    private readonly Label tip;
    private readonly TextField mInputField_X, mInputField_Y;

    /// <summary>The place as typed; the step takes it when the panel closes.</summary>
    private CoordinateInfo mData;

    public EditorGuideTextPos(Node root, EditorGuideWindow window)
    {
        this.window = window;
        root.AddStall("EditorSetPos", 860, 960, Close_Click, -30);
        // The scale sits on the screen's node, so its children use the unscaled units of the
        // stored place: a tip at 100 appears 62 from the middle.
        var screen = root.AddChild("screen", -140, -64).SetScale(0.62f);
        (screen.Size, screen.ClipsChildren) = (World.PortraitSize, true);
        screen.AddImage("game_bg");
        board = screen.AddChild("board", 0, -28);
        mTextBG = screen.AddTip(null, 0, out tip);

        root.AddLabel("X", Styles.Heading, 150, 0);
        root.AddLabel("Y", Styles.Heading, 150, -90);
        var room = GuideFile.TipRoom;
        mInputField_X = root.AddNumberField("X", 276, 0, 190, () => mData.x, x => MoveTip(mData with { x = x }), 64, -room.x, room.x);
        mInputField_Y = root.AddNumberField("Y", 276, -90, 190, () => mData.y, y => MoveTip(mData with { y = y }), 64, -room.y, room.y);
    }

    protected override void OnShow()
    {
        var step = window.mData;
        tip.Text = step.tipText.GetText(LanguageManager.Instance.LanguageType);
        // A GuideBoard destroys its node when hidden, so each showing needs a new one. It is not
        // interactive here, since a click would change the lit cells.
        board.AddChild("cells").Add(new GuideBoard(window, room: new Vector2(690))).Node.IsInteractive = false;
        MoveTip(new CoordinateInfo(step.textPos_X, step.textPos_Y));
    }

    /// <summary>Moves the tip, keeping its card whole on the screen.</summary>
    private void MoveTip(CoordinateInfo place)
    {
        var room = GuideFile.TipRoom;
        mData = new CoordinateInfo(Math.Clamp(place.x, -room.x, room.x), Math.Clamp(place.y, -room.y, room.y));
        mTextBG.MoveTo(mData.x, mData.y);
        mInputField_X.Show(mData.x);
        mInputField_Y.Show(mData.y);
    }

    /// <summary>
    /// Stores the limited place, so a step that was loaded with its tip outside the room changes
    /// even if nothing was typed.
    /// </summary>
    private void Close_Click()
    {
        (window.mData.textPos_X, window.mData.textPos_Y) = mData;
        Hide();
    }
}
