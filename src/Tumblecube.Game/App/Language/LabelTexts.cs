namespace Tumblecube.Game;

/// <summary>Puts texts of the language table on labels.</summary>
public static class LabelTexts
{
    /// <summary>Shows the text and font of a key now, optionally reworded. A missing key leaves the label as it is.</summary>
    public static void SetKey(this Label label, string key, Func<string, string>? reword = null)
    {
        if (LanguageManager.Instance.GetText(key) is { } text)
        {
            label.Font = text.font;
            label.Text = reword?.Invoke(text.strText) ?? text.strText;
        }
    }

    /// <summary>Shows the text of a key from now on, in whatever language is current. Calling it again changes the key.</summary>
    public static Label Localise(this Label label, string key)
    {
        label.Node.GetOrAdd<Follower>().Key = key;
        label.SetKey(key);
        return label;
    }

    /// <summary>A label on a new child that always shows a key's text in the current language.</summary>
    public static Label AddCaption(this Node parent, string key, TextStyle style, float x, float y, float width, float height) =>
        parent.AddLabel("", style, x, y, width, height).Localise(key);

    private sealed class Follower : Component
    {
        public string Key { get; set; } = "";

        protected override void OnShow()
        {
            Refresh();
            LanguageManager.Instance.mAc_Language += Refresh;
        }

        protected override void OnHide() => LanguageManager.Instance.mAc_Language -= Refresh;

        private void Refresh() => Node.Require<Label>().SetKey(Key);
    }
}
