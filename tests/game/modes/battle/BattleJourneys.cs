namespace Wardrobia.Tests;

static class BattleJourneys
{
    /// <summary>Opponents: one that any outfit beats, one just beyond a plain outfit, and the champion.</summary>
    public const int Pushover = 1, Contender = 3, Champion = 12;

    public static IEnumerable<DressUpJsonObject> Wearables(BigEquipType category) => DressData.Instance.DressUpTableDic.Values
        .Where(row => row.BigEquipTypeID == category && row.dressModel != DressModel.Delete);

    /// <summary>The next opponent's items, drawn from the lists that the dress-up screen would have built.</summary>
    public static List<int> NextOpponent()
    {
        var dress = DressData.Instance;
        dress.DressItemDataDic = dress.DressUpTableDic.Values.GroupBy(row => row.BigEquipTypeID)
            .ToDictionary(rows => rows.Key, rows => rows.ToList());
        return NpcDressData.CreateDressData();
    }

    extension(Playtest game)
    {
        /// <summary>From the launch to the preview, in an outfit with three everyday changes.</summary>
        public Playtest ToPreview(string group = "A", int opponent = Pushover)
        {
            (GrowRoadAndPKManager.Instance.ABGroup, GrowRoadAndPKManager.Instance.npcRandomIndex) = (group, opponent);
            return game.ToBattleDressUp().DressPlainly().Submit();
        }

        /// <summary>The three everyday changes that it takes to enter a battle.</summary>
        public Playtest DressPlainly() =>
            game.Change([BigEquipType.HairStyle, BigEquipType.Mouth, BigEquipType.Glasses], unlockType: 0);

        /// <summary>Something showy in every category.</summary>
        public Playtest DressToWin() => game.Change(Outfit.Categories, unlockType: 1);

        public Playtest Submit() => game.Tap("viewBtn").WaitFor("ViewPanel(Clone)").Wait(0.5);

        public Playtest ToBattle(string group = "A", int opponent = Pushover) =>
            game.ToPreview(group, opponent).Tap("pkBtn").WaitFor("likeBtn");

        public Playtest ToResult() => game.WaitFor("normalRewardBtn").Wait(0.5);

        public int NumberOn(string path) => int.Parse(game.TextOf(path)!);

        Playtest Change(IEnumerable<BigEquipType> categories, int unlockType)
        {
            var worn = DressData.Instance.DressBodyDataDic;
            foreach (var category in categories)
                game.Wear(Wearables(category).First(row => row.unlockType == unlockType && !worn.ContainsValue(row.ID)).ID);
            return game;
        }
    }
}
