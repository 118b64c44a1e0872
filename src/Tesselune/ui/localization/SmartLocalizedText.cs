namespace Tesselune.UI;

/// <summary>A text that shows a tag in the current language and font. Without a tag it shows what it is given.</summary>
public class SmartLocalizedText : Text
{
    public string Tag_Localized { get; set; } = "";

    /// <summary>Choose the font size from the number of characters, between <see cref="MinSize"/> and <see cref="MaxSize"/>.</summary>
    public bool UseBestFit { get; init; }

    public int MinSize { get; init; }
    public int MaxSize { get; init; }

    public override string Value
    {
        get => base.Value;
        set => text = value;
    }

    public string text
    {
        get => base.Value;
        set
        {
            base.Value = value;
            if (UseBestFit)
                FitBestSize();
        }
    }

    public void SetLocalizedText()
    {
        if (Tag_Localized.Length == 0)
            return;
        Font = Loc.FontData.Font;
        text = Loc.Text(Tag_Localized);
    }

    public void FitBestSize() => FitFontSize(Loc.FontData);

    public void FitFontSize(LanguageFontData fontData)
    {
        var fitting = MathF.Min(Node.Width / (fontData.FontTextUnitWidth * text.Length), Node.Height / fontData.FontTextUnitHeight);
        Style = Style with { Size = Math.Clamp(MathF.Floor(fitting), MinSize, MaxSize) };
    }

    protected override void OnEnable()
    {
        SetLocalizedText();
        Listen(LocalizationEvent.OnLanguageChangedEvent, SetLocalizedText);
    }
}
