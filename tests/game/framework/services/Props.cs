using Wardrobia.Views;

namespace Wardrobia.Tests;

/// <summary>For trying the services out on nodes of a test's own.</summary>
static class Props
{
    extension(Playtest game)
    {
        /// <summary>Waits out the start-up, then covers whatever it opened with an empty screen.</summary>
        public Transform EmptyScreen(params IEnumerable<Transform> children)
        {
            game.Wait(3);
            var screen = Widgets.FullScreen("Empty", Scenery.Backdrop, children);
            screen.SetParent(PanelController.Instance.panelOrders[PanelOrder.Canvas]);
            return screen;
        }

        /// <summary>The texts of the toasts on screen, oldest first.</summary>
        public string[] Toasts() =>
        [
            .. ShownNodes.All().Where(node => node.Name == "ToastTip(Clone)")
                .OrderByDescending(toast => toast.Position.Y).Select(toast => toast.Find<Text>("Text").Value),
        ];
    }
}
