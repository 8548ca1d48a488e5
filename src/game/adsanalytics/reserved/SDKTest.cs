using OrbSDK;

/// <summary>For a screen that tries the publisher's plug-in by hand.</summary>
public sealed class SDKTest : Behaviour
{
    public TextInput? Param_GetOnlineParam_Key;
    public Text? Output_GetOnlineParam_OnlineParam;
    public TextInput? Param_OnNewEvent_EventId, Param_OnNewEvent_JsonProperties;
    public TextInput? Param_SetUserProperty_Key, Param_SetUserProperty_Value;

    protected override void OnWake() => OrbSDKManager.InitSDK();
}
