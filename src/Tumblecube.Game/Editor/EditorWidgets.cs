using System.Globalization;

namespace Tumblecube.Game;

/// <summary>The widgets that the editor's windows share.</summary>
internal static class EditorWidgets
{
    public const float FieldHeight = 48;

    /// <summary>The dark tile that a picture of the board is shown on.</summary>
    public static readonly BoxStyle Tile = new(Color.Hex(0x4d3a91), Color.Hex(0x392872), 16) { Lip = Palette.Night, LipHeight = 3 };

    public static readonly TextStyle Caption = Styles.Plain(24).Aligned(TextAlign.Left);

    private static string WriteFailed => LanguageManager.Text("EditorWriteFailed");

    extension(Node parent)
    {
        /// <summary>
        /// A field for a whole number that the level holds. An empty text counts as 0, one too long for a whole number as
        /// the nearest one, so that the handler's bounds apply to it, and one that is no number is refused. After every
        /// edit the field shows the value again, so that what it shows is what the level holds. Its letters are small
        /// enough for every value from <paramref name="least"/> to <paramref name="most"/> to show whole.
        /// </summary>
        public TextField AddNumberField(
            string name, float x, float y, float width, Func<int> value, Action<int> onEdited, float height = FieldHeight,
            int least = int.MinValue, int most = int.MaxValue) =>
            parent.AddNumberField(name, x, y, width, () => WholeNumber.Format(value()), onEdited, height, least, most);

        /// <summary>A field for a whole number, which shows what <paramref name="shows"/> gives after every edit.</summary>
        public TextField AddNumberField(
            string name, float x, float y, float width, Func<string> shows, Action<int> onEdited, float height = FieldHeight,
            int least = int.MinValue, int most = int.MaxValue) =>
            parent.AddTextField(name, x, y, width, height, TextAlign.Centre, WidestOf(least, most)).OnEditEnded(
                text =>
                {
                    if (ReadWholeNumber(text) is { } number)
                    {
                        onEdited(number);
                    }
                },
                shows);

        /// <summary>A button captioned by the text of its name, with "Editor" before it.</summary>
        public Button AddToolButton(string name, Hue hue, float x, float y, Action onClick, float width = 184, float height = 62) =>
            parent.AddButton(name, hue, "Editor" + name, x, y, width, height).OnClick(onClick);

        /// <summary>A hidden layer that dims and blocks the window under it.</summary>
        public Node AddOverlay(string name)
        {
            var overlay = parent.AddChild(name).SetActive(false);
            overlay.AddBackdrop();
            return overlay;
        }
    }

    extension(TextField field)
    {
        /// <summary>
        /// Sets what the end of an edit does, after the click sound. A field that stands for a value then shows that
        /// value, taken or not, in place of the typed text.
        /// </summary>
        public TextField OnEditEnded(Action<string>? handler, Func<string>? shows = null)
        {
            field.EditEnded += text =>
            {
                AudioManager.Instance.PlaySound(SoundName.TongYong);
                handler?.Invoke(text);
                if (shows is not null)
                {
                    field.Text = shows();
                }
            };
            return field;
        }

        public void Show(int number) => field.Text = WholeNumber.Format(number);
    }

    /// <summary>The longest text of a whole number from one to the other, which is that of one of them.</summary>
    public static string WidestOf(int least, int most) =>
        WholeNumber.Format(least).Length > WholeNumber.Format(most).Length ? WholeNumber.Format(least) : WholeNumber.Format(most);

    private static int? ReadWholeNumber(string text) => text.Length == 0
        ? 0
        : BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? int.CreateSaturating(number) : null;

    /// <summary>Reports how a write ended.</summary>
    public static void TellSaved(bool isSaved, string success) => SimpleInfoTipWindow.Show(isSaved ? success : WriteFailed);

    public static void TellWriteFailed() => SimpleInfoTipWindow.Show(WriteFailed);

    public static string Unreadable(string fileName) => $"{LanguageManager.Text("EditorUnreadable")}\n{fileName}";
}
