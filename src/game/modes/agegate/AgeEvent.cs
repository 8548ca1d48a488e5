public enum AgeEvent
{
    /// <summary>Carries whether the selected digit sits in the middle of its wheel.</summary>
    SelectAge,

    /// <summary>Carries true for the tens wheel, and the selected digit.</summary>
    SelectAgeShi,
}
