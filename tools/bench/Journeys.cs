namespace Wardrobia.Bench;

/// <summary>The ways to the screens that are measured.</summary>
static class Journeys
{
    /// <summary>How long a quick player looks at something new before the next tap.</summary>
    public const double Glance = 0.4;

    extension(Player player)
    {
        public Player ToHome() => player.WaitFor("down/AvatarBtn").Wait(Glance);

        public Player ToDressUp() => player.ToHome().Tap("down/AvatarBtn").WaitFor("DownFunction/saveBtn").Wait(Glance);

        /// <summary>Up to the preview, in an outfit with the three changes that a battle asks for.</summary>
        public Player ToPreview()
        {
            player.ToHome().Tap("down/PkBtn").WaitFor("DownFunction/viewBtn").Wait(Glance);
            foreach (var category in new[] { BigEquipType.HairStyle, BigEquipType.Mouth, BigEquipType.Glasses })
                player.OpenTab(category).TapItem(3);
            return player.Tap("viewBtn").WaitFor("pkBtn").Wait(Glance);
        }

        /// <summary>Taps a category's tab, after the arrow towards it if it is out of reach.</summary>
        public Player OpenTab(BigEquipType category)
        {
            var tab = DressData.Instance.DressTypeDic[category].transform;
            if (!ShownNodes.TakesPressAt(tab, tab.ScreenRect.Center))
                player.Tap(tab.ScreenRect.Center.X > Stage.Width / 2 ? "laterBtn" : "earlierBtn").Wait(Glance);
            return player.Tap(ShownNodes.PathTo(tab)).Wait(Glance);
        }

        public Player TapItem(int number) => player.Tap($"DressItem(Clone)#{number}").Wait(Glance);
    }
}
