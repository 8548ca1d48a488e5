/// <summary>Row lookups that answer a missing id with a logged error and the table's first row.</summary>
public sealed class TableTools : SingleTon<TableTools>
{
    public T? getDataByID<T>(int ID, Dictionary<int, T> dic) where T : class =>
        dic.GetValueOrDefault(ID) ?? FirstRow(dic.Values, $"Did not find the value of key is   {ID} ");

    public T? getDataByID<T>(string stringID, Dictionary<string, T> dic) where T : class =>
        dic.GetValueOrDefault(stringID) ?? FirstRow(dic.Values, "Did not find the value of key is ");

    static T? FirstRow<T>(IEnumerable<T> rows, string complaint)
    {
        Log.Error(complaint + typeof(T).FullName);
        return rows.FirstOrDefault();
    }
}
