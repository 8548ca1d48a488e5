namespace Wardrobia.Platform;

public enum NetworkKind { None, CarrierData, LocalNetwork }

/// <summary>
/// What the game asks of, and tells, the device that it runs on. On a phone that is the class named by the application id
/// and ".VeyraCallAndroid", whose odd spellings are kept here.
/// </summary>
public interface IDevice
{
    string ApplicationId { get; }
    int MemoryMegabytes { get; }

    /// <summary>Pixels to a density-independent point.</summary>
    float DisplayDensity { get; }
    NetworkKind Network { get; }

    /// <summary>The English name of the system's language, such as "English".</summary>
    string Language { get; }

    /// <summary>The user's own folder for pictures.</summary>
    string PicturesFolder { get; }

    bool isTablet();

    /// <summary>The country's code; empty when it is not known.</summary>
    string GetState();

    int GetAndroidVersion();

    string GetVersionCode();

    bool CanInitAds();

    void PlayintAds(bool isPlaying);

    bool HasPermission(string permission);

    /// <summary>Asks the user and returns at once.</summary>
    void RequestPermission(string permission);
}
