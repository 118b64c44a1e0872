namespace Tesselune.UI;

/// <summary>Stands beside a plain text and refreshes it just after being enabled and whenever the language changes.</summary>
public abstract class LocalizedTextBase : Component
{
    private const float FirstRefreshDelay = 0.01f;

    protected Text? _thisText;

    public abstract void SetLocalizedText();

    protected override void Awake() => _thisText = Node.GetComponent<Text>();

    protected override void OnEnable()
    {
        Listen(LocalizationEvent.OnLanguageChangedEvent, SetLocalizedText);
        CallAfter(FirstRefreshDelay, SetLocalizedText);
    }
}

/// <summary>Gives a plain text the words of a tag, and leaves its font alone.</summary>
public sealed class LocalizedText(string tag) : LocalizedTextBase
{
    private string _txtTag = tag;

    public void SetTag(string tag)
    {
        _txtTag = tag;
        SetLocalizedText();
    }

    public override void SetLocalizedText()
    {
        if (!string.IsNullOrWhiteSpace(_txtTag))
            _thisText?.SetLocalizedTextByTag(_txtTag);
    }
}

/// <summary>Gives a plain text the font of the language, and leaves its words alone.</summary>
public sealed class LocalizedFontText : LocalizedTextBase
{
    public override void SetLocalizedText() => _thisText?.Font = Loc.FontData.Font;
}
