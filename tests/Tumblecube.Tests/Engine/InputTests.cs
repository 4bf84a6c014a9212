/*
 * Plays pointer, wheel and key input into a bare game and checks what the controls make of it. The
 * tests hang their controls under one root node, and the buttons from AddButton share the click
 * counter. Positions are measured from the centre of the screen, with y upwards.
 */
namespace Tumblecube.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestGame game = TestGame.Bare();
    private readonly Node root;
    private int clicks;

    public InputTests() => root = game.World.Interface.AddChild("root");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_needs_press_and_release_on_one_uncovered_button_that_is_on()
    {
        var button = AddButton(root);
        game.Click("go");
        Assert.Equal(1, clicks);

        // From here each click has one obstacle: a release away from the button, a button that is
        // off, a second touch, or a backdrop over it. Each is undone before the next, so the count
        // of 1 speaks for every one of them.
        game.Drag(Vector2.Zero, new Vector2(0, 300));
        button.IsOn = false;
        game.Click("go");
        button.IsOn = true;
        game.World.Input.TouchCount = 2;
        game.Click("go");
        game.World.Input.TouchCount = 0;
        root.AddBackdrop(dimming: 0);
        game.Click("go");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_release_that_closes_a_window_is_still_over_the_interface()
    {
        AddButton(root).OnClick(() => root.SetActive(false));
        game.Click("go");
        Assert.True(game.World.Input is { PointerReleased: true, IsPointerOverInterface: true });

        // The flag holds for the step of the release, although the window has gone, and is cleared
        // by the next one.
        game.Step();
        Assert.False(SceneEditor.IsPointerOverUIObject());
    }

    [Fact]
    public void A_drag_begun_on_a_button_scrolls_instead_of_clicking_and_a_sideways_one_goes_further_up()
    {
        int swipes = 0;
        DragListener.Get(root).endDrag = (_, _) => swipes++;
        var view = ScrollView.AddTo(root, 0, 0, 400, 400);
        view.ContentHeight = 1000;
        // Puts the button 200 below the top of the content, at the middle of the view, where both
        // drags begin.
        AddButton(view.Content).Node.Y = -200;

        game.Drag(Vector2.Zero, new Vector2(100, 0));
        Assert.Equal((1, 0f), (swipes, view.Offset));

        game.Drag(Vector2.Zero, new Vector2(0, 900));
        game.Wait(2);
        // The content is 1000 high and the view 400, so a drag of 900 stops at an offset of 600.
        Assert.Equal((1, 0, 600f), (swipes, clicks, view.Offset));
    }

    [Fact]
    public void A_recycling_list_keeps_only_the_rows_in_view()
    {
        var view = ScrollView.AddTo(root, 0, 0, 400, 300);
        var list =
            view.Node.Add(new RecyclingList<Label>(view, 100, row => row.AddLabel("", Styles.Body), (label, i) => label.SetNumber(i)));
        list.SetCount(50);
        // Fifty rows of 100 need 5000, so the wheel reaches the end, where a view of 300 shows the
        // last three. Five row nodes serve all fifty.
        game.TurnWheel(Vector2.Zero, -1000);
        game.Wait(2);
        Assert.Equal(["47", "48", "49"], game.ShownTexts.Order());
        Assert.Equal(5, view.Content.Children.Count);
    }

    [Fact]
    public void A_text_field_takes_the_keys_and_ends_its_edit_once()
    {
        var edits = new List<string>();
        var field = root.AddTextField("name", 0, 0, 300);
        field.EditEnded += edits.Add;
        field.Text = "old";
        game.World.Input.ReadClipboard = () => "名\n前";

        game.Click("name");
        game.Type("Жё😀");
        // One backspace takes the whole emoji, though it is two chars in the string. The pasted
        // text then loses its line break.
        game.Press(Key.Backspace);
        game.World.Input.QueueKey(Key.Control, isDown: true);
        game.Press(Key.V);
        game.Press(Key.Escape);
        // The field takes Escape for itself, so the game does not see it as going back.
        Assert.False(game.World.Input.BackReleased);

        // Escape and this click outside the field together report one edit, in which the typed
        // text has replaced the old.
        game.ClickAt(new Vector2(0, 400));
        Assert.Equal(["Жё名前"], edits);
    }

    [Fact]
    public void Choice_lists_and_sliders_report_what_the_player_chose()
    {
        var chosen = new List<float>();
        root.AddChoiceList("choice", ["a", "b", "c"], 0, 200, 200).Changed += index => chosen.Add(index);
        var slider = root.AddSlider("slider", 0, -200, 400);
        (slider.Max, slider.WholeNumbers) = (10, true);
        slider.Changed += chosen.Add;

        game.Click("choice");
        game.Click("c");
        // The slider runs from -200 to 200, so 85 lies at 285 / 400 of it, which is 7.125 of 10
        // and is rounded to 7.
        game.ClickAt(new Vector2(85, -200));
        Assert.Equal([2, 7], chosen);
    }

    [Fact]
    public void A_slider_at_rest_is_dragged_by_the_half_of_its_handle_that_stands_past_its_end()
    {
        var card = root.AddBox(Boxes.Card, 0, 0, 600, 80).Node;
        card.TakesHits = true;
        var slider = card.AddSlider("slider", 0, 0, 400);
        var chosen = new List<float>();
        slider.Changed += chosen.Add;
        game.Step();

        // The handle rests at -200, so the press at -210 lies past the slider's end, over a card
        // that takes hits too. The handle's centre goes to the pointer: had it kept the distance
        // of 10, the value would be 0.525 and fail.
        game.Drag(new Vector2(-210, 0), Vector2.Zero);

        Assert.Equal(0.5f, chosen.Last(), 0.01f);
    }

    private Button AddButton(Node parent) => parent.AddButton("go", Hue.Green, null, 0, 0).OnClick(() => clicks++);
}
