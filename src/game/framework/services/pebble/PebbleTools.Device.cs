// What depends on the device and its display.
public sealed partial class PebbleTools
{
    const int Unmeasured = -1;
    const int DesignHeight = 1920, TopInset = 160, TallTopInset = 180;
    const float PixelAllowance = 40;

    int intY = Unmeasured;

    /// <summary>How much of the screen's top is kept clear.</summary>
    public int IntY => intY == Unmeasured ? intY = Stage.Screen.Height <= DesignHeight ? TopInset : TallTopInset : intY;

    public void SetTopDistance(Transform transform) => transform.TopRightOffset = new Vector2(0, -IntY);

    public int PxTodp(float pxValue) => (int)((pxValue - PixelAllowance) / Host.Current.Device.DisplayDensity);

    public float GetBtnsScale() => Host.Current.Device.DisplayDensity switch
    {
        >= 3.5f => 1.33f,
        >= 2 => 1,
        _ => 0.66f,
    };

    public int GetAndroidSDKVersion() => Tools.Instance.GetAndroidSDKVersion();

    /// <summary>Whether the device is in the United States.</summary>
    public bool GetCountry()
    {
        var country = Host.Current.Device.GetState().ToLowerInvariant();
        Log.Info("当前国家为" + country);
        return country == "us";
    }
}
