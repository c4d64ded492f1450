namespace PebbleSort.Core;

/// <summary>Setting a label's text by tag.</summary>
public static class LocalizationExtention
{
    /// <summary>Gives the label's <see cref="LocalizedText"/> a new tag; a label without one is left alone.</summary>
    public static void SetTag(this Label text, string tag) => text.Node.Get<LocalizedText>()?.SetTag(tag);

    public static void SetTag(this Node node, string tag) => node.Get<Label>()?.SetTag(tag);

    public static void SetLocalizedTextByTag(this Label text, string tag) =>
        text.Text = LocalizationManager.Instance.GetTextByTag(tag);

    public static void SetLocalizedTextByTag(this Node node, string tag) => node.Get<Label>()?.SetLocalizedTextByTag(tag);

    /// <summary>The tag's text with each special word replaced, in the order given.</summary>
    public static void SetLocalizedTextByTag(this Label text, string tag, IEnumerable<SpecialTagReplacer> specialTagsToReplace) =>
        text.Text = specialTagsToReplace.Aggregate(
            LocalizationManager.Instance.GetTextByTag(tag),
            (result, replacer) => replacer.specialTag.Length == 0 ? result : result.Replace(replacer.specialTag, replacer.replaceValue, StringComparison.Ordinal));

    public static void SetLocalizedTextByTag(this Node node, string tag, IEnumerable<SpecialTagReplacer> specialTagsToReplace) =>
        node.Get<Label>()?.SetLocalizedTextByTag(tag, specialTagsToReplace);

    public static void SetText(this Label text, string value) => text.Text = value;
}
