/*
 * Fills a comment bubble from a row of the comment table. The constructor looks up the texts and
 * the three emoji images under the given transform, InitData writes a row into them, and
 * ResetDialogData draws a random row and passes it to InitData. Refilling overwrites the earlier
 * content, so a bubble can be reused.
 */
using System.Globalization;

/// <summary>One comment bubble.</summary>
public sealed class PKDialog(Transform transform)
{
    public readonly Transform transform = transform;
    public DialogCommentJsonObject? data;

    readonly Text dialogtext = transform.Find<Text>("Content/Text");
    readonly Text countText = transform.Find<Text>("Content/Head/Count");
    readonly Image emjoi1 = transform.Find<Image>("Content/Head/Emjoi/spr1");
    readonly Image emjoi2 = transform.Find<Image>("Content/Head/Emjoi/spr2");
    readonly Image emjoi3 = transform.Find<Image>("Content/Head/Emjoi/spr3");

    public void InitData(DialogCommentJsonObject data)
    {
        this.data = data;
        Image[] images = [emjoi1, emjoi2, emjoi3];
        var names = data.emoji.Split('#');
        foreach (var (i, image) in images.Index())
        {
            // Two names show two images and hide the third; four names are more than the images
            // can hold, so all three are hidden.
            image.Node.Active = i < names.Length && names.Length <= images.Length;
            if (image.Node.Active)
                image.Sprite = Resources.Load<Sprite>("emoji/" + names[i]);
        }

        countText.Value = data.likes.ToString(CultureInfo.InvariantCulture);
        dialogtext.Value = data.text;
    }

    /// <summary>Shows any comment but the table's last.</summary>
    public void ResetDialogData()
    {
        var comments = GrowRoadAndPKData.Instance.DialogTableDic;
        InitData(comments[Dice.Range(1, comments.Count)]);
    }
}
