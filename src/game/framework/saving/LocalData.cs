namespace VX;

/// <summary>Base of saved records.</summary>
public class LocalData
{
    public int SaveNameID;
}
