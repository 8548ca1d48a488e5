/// <summary>A level of the growth road, and its suit.</summary>
public sealed class GrowthUpJsonObject : JsonBase
{
    public int totalLikes;
    public string itemPic = "";

    /// <summary>Item ids joined by '#'.</summary>
    public string suitReward = "";
    public int bodyID;
    public string skinColor = "";
}

/// <summary>What one of the audience says during a battle.</summary>
public sealed class DialogCommentJsonObject : JsonBase
{
    public string text = "";

    /// <summary>Up to three picture names joined by '#'.</summary>
    public string emoji = "";
    public int likes;
}

/// <summary>What an everyday item and a showy one of a category earn in a battle.</summary>
public sealed class ScoreJsonObject : JsonBase
{
    public int basicScore;
    public int adScore;
}

public sealed class NpcNameJsonObject : JsonBase
{
    public string randomName = "";
}

/// <summary>How far a battle moves a player whose place is <see cref="rank"/> or better, and the box after that place.</summary>
public sealed class RankJsonObject : JsonBase
{
    public string desc = "";
    public int rank;
    public int win_stage_min, win_stage_max;
    public int lose_stage_min, lose_stage_max;

    /// <summary>The growth level in the box; 0 for no box.</summary>
    public int unlockNum;
}

/// <summary>The recipe for an opponent. Categories are numbers joined by '#'.</summary>
public sealed class CharacterRandomJsonObject : JsonBase
{
    public int characterID;
    public string randomMustWear = "";
    public string randomCanWear = "";

    /// <summary>How many of the optional categories are worn.</summary>
    public int randomItem;

    /// <summary>How many of all the pieces are showy ones.</summary>
    public int adItem;
}

public sealed class AttendanceObject : JsonBase
{
    public List<int> awardId = [];
}
