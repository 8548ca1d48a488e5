/*
 * Finds or creates one named scene object and adds behaviours to it on request. The first use of
 * Instance, directly or through InitSDK, does this work.
 */
namespace OrbSDK;

/// <summary>Keeps the scene object that the publisher's plug-in can hang behaviours on.</summary>
public sealed class OrbSDKManager
{
    const string ObjectName = "OrbSDKManager";

    public string adsObjName = "";

    readonly Transform node;

    OrbSDKManager()
    {
        // Reuses an object already in the scene and leaves its settings alone; only a newly
        // created one is marked to outlive scene changes.
        if (Stage.Find(ObjectName) is { } found)
        {
            node = found;
            return;
        }

        node = Stage.Create(ObjectName);
        node.KeptAcrossScenes = true;
    }

    public static OrbSDKManager Instance => field ??= new OrbSDKManager();

    public static void InitSDK() => _ = Instance;

    public void InitOrbSDK() { }

    public void AddSdkMonoComponent<T>() where T : Behaviour, new()
    {
        // The node can be gone by now, in which case nothing is added and an error is logged.
        if (node.Exists())
            node.GetOrAdd<T>();
        else
            Log.Error("OrbSDKManager对象未找到");
    }
}
