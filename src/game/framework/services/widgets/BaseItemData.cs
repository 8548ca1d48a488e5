/// <summary>One entry of a list.</summary>
public class BaseItemData(int id)
{
    public int ID { get; } = id;
}
