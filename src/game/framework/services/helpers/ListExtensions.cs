public static class ListExtensions
{
    /// <summary>Moves the items into a new list, in random order. The list that is given is left empty.</summary>
    public static List<T> ShuffleList<T>(this List<T> inputList)
    {
        var random = Dice.Fork();
        var shuffled = new List<T>(inputList.Count);
        while (inputList.Count > 0)
        {
            var index = random.Next(inputList.Count);
            shuffled.Add(inputList[index]);
            inputList.RemoveAt(index);
        }

        return shuffled;
    }
}
