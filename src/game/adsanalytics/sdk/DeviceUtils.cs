public static class DeviceUtils
{
    /// <summary>In whole gigabytes, rounded up.</summary>
    public static int GetDeviceMemory() => (int)Math.Ceiling(Host.Current.Device.MemoryMegabytes / 1024.0);

    public static bool GetIsPad() => Host.Current.Device.isTablet();
}
