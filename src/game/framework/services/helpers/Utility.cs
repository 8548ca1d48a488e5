using System.Globalization;

/// <summary>Small helpers for values and views.</summary>
public static partial class Utility
{
    public static string GreenLog(object? str) => $"<color=#00ff00ff>{str}</color>";

    public static void DebugLog(object? message, bool isShowMobile = false)
    {
        if (isShowMobile)
            Log.Info(GreenLog(message));
    }

    /// <summary>Where the bounds are crossed, the lower one is tested first.</summary>
    public static T Clamp<T>(T currentscale, T minscale, T maxscale) where T : INumber<T> =>
        currentscale < minscale ? minscale : currentscale > maxscale ? maxscale : currentscale;

    /// <summary>The world is flat and measured in screen units, so a point is the same in both, on every canvas.</summary>
    public static Vector2 GetScreenToWorldPosition(Transform canvas, Vector2 position) => position;

    /// <inheritdoc cref="GetScreenToWorldPosition"/>
    public static Vector2 GetWorldToScreenPosition(Vector2 position) => position;

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without "#" or "0x".</summary>
    /// <param name="aplha">For a text that has no alpha of its own.</param>
    public static Color HexToColor(string hex, byte aplha = 255)
    {
        var digits = hex.Replace("0x", "").Replace("#", "");
        return new Color32(Channel(0), Channel(1), Channel(2), digits.Length == 8 ? Channel(3) : aplha);

        byte Channel(int index) =>
            byte.Parse(digits.AsSpan(2 * index, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
    }

    public static string ColorToHex(Color color) => ((Color32)color).ToHex();

    /// <summary>Grouped as the player's own culture groups numbers.</summary>
    public static string ChangeThousandsSeparator(int myScore) => $"{myScore:n0}";

    public static float StringToFloat(float defaultValue, string? stringValue) =>
        TryParseFloat(stringValue, out var value) ? value : defaultValue;

    public static Sprite? GetItemSprite(Sprite[] sprites, string name) => Array.Find(sprites, sprite => sprite.Name == name);

    public static void EnableCanvasGroup(CanvasGroup canvasGroup, bool enable) => canvasGroup.BlocksPresses = enable;

    public static T GetComponent<T>(Transform parent, string path) where T : class => parent.Find<T>(path);

    public static T GetSelfComponent<T>(Transform parent) where T : class => parent.Get<T>();

    /// <inheritdoc cref="ListExtensions.ShuffleList"/>
    public static List<T> ShuffleList<T>(List<T> inputList) => inputList.ShuffleList();

    /// <summary>Numbers come from tables and files, so they read the same in every country.</summary>
    internal static bool TryParseFloat(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
