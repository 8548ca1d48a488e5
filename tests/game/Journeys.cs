namespace Wardrobia.Tests;

/// <summary>Stretches of play that many tests begin with.</summary>
static class Journeys
{
    extension(Playtest game)
    {
        /// <summary>Waits until the home screen takes presses.</summary>
        public Playtest ToHome() => game.WaitFor("down/AvatarBtn").Wait(0.1);

        public Playtest ToDressUp() => game.ToHome().Tap("down/AvatarBtn").WaitFor("DownFunction/saveBtn").Frame();

        public Playtest ToBattleDressUp() => game.ToHome().Tap("down/PkBtn").WaitFor("DownFunction/viewBtn").Frame();

        /// <summary>Taps a category's tab, after the arrow towards it if it is out of reach.</summary>
        public Playtest OpenTab(BigEquipType category)
        {
            var tab = DressData.Instance.DressTypeDic[category].transform;
            if (!ShownNodes.TakesPressAt(tab, tab.ScreenRect.Center))
                game.Tap(tab.ScreenRect.Center.X > Stage.Width / 2 ? "laterBtn" : "earlierBtn").Wait(0.4);
            return game.Tap(ShownNodes.PathTo(tab)).Wait(0.2);
        }

        /// <summary>Turns the wheel until a cell of the open grid is in reach, and taps it.</summary>
        public Playtest TapCell(DressItem cell)
        {
            var middle = game.Node("ItemPanel").ScreenRect.Center.Y;
            for (var turns = 0; turns < 50 && !ShownNodes.TakesPressAt(cell.transform, cell.transform.ScreenRect.Center); turns++)
                game.Wheel("ItemPanel", cell.transform.ScreenRect.Center.Y > middle ? 1 : -1).Wait(0.5);
            return game.Tap(ShownNodes.PathTo(cell.transform));
        }

        /// <summary>Puts items on as a player would: tab, wheel, cell.</summary>
        public Playtest Wear(params int[] ids)
        {
            var dress = DressData.Instance;
            foreach (var id in ids)
                game.OpenTab(dress.GetDressForID(id).BigEquipTypeID)
                    .TapCell(dress.TargetDressList.First(cell => cell.dressid == id));
            return game;
        }
    }
}
