namespace Tumblecube.Game;

/// <summary>The base of windows and pages. It keeps their texts in the current language.</summary>
public abstract class UIBaseClass : Component
{
    protected override void OnCreate() => LanguageManager.Instance.mAc_Language += SetText;

    protected override void OnFirstFrame() => SetText();

    protected override void OnDestroy() => LanguageManager.Instance.mAc_Language -= SetText;

    /// <summary>Fills the texts that are put together in code, at the first frame and at each change of language.</summary>
    protected virtual void SetText()
    {
    }

    /// <summary>Hides this window at once.</summary>
    protected void Hide() => Node.SetActive(false);
}
