public enum EnumGameUIName
{
    Main_Start, Main_Room, Main_Story, Main_Tool, Main_Setting, Money, more, Detail_Replay, Detail_Save, Detail_Share,
}

/// <summary>A page was opened, or closed.</summary>
public enum GamePageEventType { 打开界面, 关闭界面 }

/// <summary>A video's button was shown, or pressed; there was no video; it played; it paid its reward; it was closed.</summary>
public enum RewardAdEventType { 展示按钮, 点击按钮, 无广告, 播放广告, 成功领奖, 关闭广告 }

public enum AdsEvent
{
    /// <summary>The number of ads shown has changed.</summary>
    广告次数变化,
}
