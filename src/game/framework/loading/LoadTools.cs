/*
 * LoadWebImg shows a picture at once if TextureDict has it, and otherwise starts DownSprite as a
 * routine on GameLanuch to read, decode and store the file. Both ways end in setSprite, which sets
 * the picture, then the size, then runs the callback.
 */
namespace VX;

/// <summary>Shows picture files from the data folder without holding up a frame.</summary>
public sealed class LoadTools : SingleTon<LoadTools>
{
    readonly Dictionary<string, Texture> TextureDict = [];

    /// <summary>
    /// Ends in a slash because DownSprite appends the url directly, so urls are relative to the
    /// data folder.
    /// </summary>
    public string getWebPath() => "file://" + Host.Current.DataFolder + "/";

    /// <summary>
    /// The image takes the picture's own size, whatever <paramref name="width"/> and <paramref name="height"/> say.
    /// </summary>
    public void LoadWebImg(string url, int width, int height, Image targetImg, Action? action = null)
    {
        // For a known picture the callback runs before LoadWebImg returns, otherwise in a later
        // step of the routine, so callers must cope with both.
        if (TextureDict.TryGetValue(url, out var known))
            setSprite(targetImg, known, action);
        else
            GameLanuch._instance.StartRoutine(DownSprite(url, targetImg, action));
    }

    public void setSprite(Image targetImg, Texture tex, Action? action)
    {
        targetImg.Sprite = tex;
        targetImg.SetNativeSize();
        action?.Invoke();
    }

    public Sprite? loadResourcesSp(string url) => Resources.Load<Sprite>(url);

    public AudioClip? loadResourcesAudio(string url) => Resources.Load<AudioClip>(url);

    public void UnloadUnUserSprite(bool UnloadAll)
    {
        TextureDict.Clear();
        Resources.ReleaseUnused();
    }

    IEnumerator<Wait> DownSprite(string url, Image targetImg, Action? action)
    {
        var address = getWebPath() + url;
        var request = new WebRequest(address).Send();
        yield return Wait.Until(() => request.IsDone);

        // A failed read or an undecodable body leaves the image as it was, skips the callback and
        // stores nothing, so the next call for this url tries again.
        if (request.Error is null && Texture.Decode(request.Body) is { } texture)
            setSprite(targetImg, TextureDict[url] = texture, action);
        else
            Log.Error("LoadWebImg fail  url:" + address);
    }
}
