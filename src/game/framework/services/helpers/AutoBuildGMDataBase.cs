/// <summary>Says whether a build is one for game masters.</summary>
public sealed class AutoBuildGMDataBase
{
    public bool isGM;
}
