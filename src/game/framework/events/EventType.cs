/// <summary>The game's own events.</summary>
public enum EventType
{
    UpdateDressMovePanel = 0,
    UpdateDressBg = 1,
    UpdateBodyColor = 2,
    UpdateHairColor = 3,
    UpdateBgColor = 4,
    UpdateDressColorBtn = 5,
    PutDressDecoration = 6,
    CloseColorPanel = 7,
    ShareForDress = 8,
    UpdateShopRedPoint = 9,
    PlayMusic = 11,
    StopMusic = 12,
    OneSceondTimeUp = 13,

    /// <summary>Carries the category that is now open.</summary>
    UpdateDressGroup = 14,
    UpdateWorksAllItem = 15,
}
