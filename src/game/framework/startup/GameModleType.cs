/// <summary>What the dress-up screen is being used for.</summary>
public enum GameModleType
{
    /// <summary>Dressing for a battle.</summary>
    PK,

    /// <summary>Free dress-up, which ends in a saved work.</summary>
    Game,
}
