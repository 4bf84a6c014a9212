/*
 * Fills one field per language from the step when the panel is shown, and writes the fields back
 * when it is closed. Until then the step keeps its old texts, and even afterwards the change is
 * only in the window's memory.
 */
namespace Tumblecube.Game;

/// <summary>The guide editor's panel for the tip's ten texts.</summary>
internal sealed class EditorGuideText : UIBaseClass
{
    private readonly EditorGuideWindow window;
    private readonly Dictionary<ELanguageType, TextField> fields = [];

    public EditorGuideText(Node root, EditorGuideWindow window)
    {
        this.window = window;
        root.AddStall("EditorSetText", 1500, 840, Close_Click, -20);
        foreach (var (row, language) in Enum.GetValues<ELanguageType>().Index())
        {
            float y = 256 - (row * 69);
            // Names is read by the language's position in the enum's values, so the two must keep
            // the same order.
            root.AddLabel(LanguageSwitchWindow.Names[row], EditorWidgets.Caption.Sized(28), -600, y, 190, 52);
            fields[language] = root.AddTextField(language.ToString(), 100, y, 1190).OnEditEnded(null);
            fields[language].MaxLength = GuideFile.MostTextLength;
        }
    }

    /// <summary>
    /// Looked up at each use, because the window puts a new step in mData whenever it is shown.
    /// </summary>
    private GuideTextInfo Texts => window.mData.tipText;

    protected override void OnShow()
    {
        foreach (var (language, field) in fields)
        {
            field.Text = Texts[language];
        }
    }

    private void Close_Click()
    {
        foreach (var (language, field) in fields)
        {
            Texts[language] = field.Text;
        }

        Texts.Remove_R_N();
        if (Texts.TextIsEmpty())
        {
            // Only a notice: the panel closes all the same.
            SimpleInfoTipWindow.Show("提示：多语言文字未设置");
        }

        Hide();
    }
}
