/// <summary>What <see cref="HintPanel"/> asks the player to confirm.</summary>
public enum FunctionNameType
{
    /// <summary>Leaving the dress-up screen.</summary>
    DressPanel,

    /// <summary>Deleting a work.</summary>
    DelRole,
}
