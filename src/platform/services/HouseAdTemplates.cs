namespace Wardrobia.Platform;

/// <summary>Where the views and the offline ad service meet: the first draws the house ads, the second runs them.</summary>
public static class HouseAdTemplates
{
    /// <summary>A <see cref="Button"/> at the top centre, within the strip that the screens leave free.</summary>
    public const string Banner = "Ads/HouseBanner";

    /// <summary>A full screen with the button "closeBtn", the text "countdown/Text" and the slider "progress".</summary>
    public const string Video = "Ads/HouseVideo";

    public const float VideoSeconds = 5;
}
