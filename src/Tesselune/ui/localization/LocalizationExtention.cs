namespace Tesselune.UI;

/// <summary>A mark in a text and what is put in its place.</summary>
public sealed record SpecialTagReplacer(string specialTag, string replaceValue);

/// <summary>Fills a text from the tables. Each takes the text or its node, and does nothing on a node without one.</summary>
public static class LocalizationExtention
{
    extension(ISceneObject target)
    {
        public void SetText(string value) => (target as Text ?? target.Node.GetComponent<Text>())?.Value = value;

        public void SetLocalizedTextByTag(string tag) => target.SetText(Loc.Text(tag));

        public void SetLocalizedTextByTag(string tag, IEnumerable<SpecialTagReplacer> replacers) =>
            target.SetText(replacers.Aggregate(Loc.Text(tag), (text, pair) => text.Replace(pair.specialTag, pair.replaceValue)));

        public void SetTag(string tag) => target.Node.GetComponent<LocalizedText>()?.SetTag(tag);
    }
}
