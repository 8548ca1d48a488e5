/*
 * Prepares everything the game's scene needs, then loads it. Load publishes the settings,
 * registers the views and the scene's builder, and asks for the scene by name. Build makes the
 * root objects, with one canvas layer for each name in PanelOrder.
 */
namespace Wardrobia.Views;

/// <summary>The game's one scene. A host boots the stage, loads this, and runs frames.</summary>
public static class StartScene
{
    const string Name = "Start";

    public static void Load(ProductSettings settings)
    {
        // Must come before the registrations: AdViews reads the current settings as it registers.
        ProductSettings.Current = settings;
        FrameworkViews.Register();
        DressUpViews.Register();
        ModeViews.Register();
        AdViews.Register();
        Scenes.Register(Name, () => Build(settings));
        Scenes.Load(Name);
    }

    static Transform[] Build(ProductSettings settings) =>
    [
        Group("CommonConfig").With(new CommonConfig(settings.RemoteConfig)),
        Group("CircleToShow").With(new CircleToShow()),
        AudioView.Music(),
        AudioView.Sounds(),
        Group("GameLanuch",
            LoadingView.Splash("Splash"),
            Group("CanvasRoot", Enum.GetNames<PanelOrder>().Select(Layer)).Filling())
            .Filling().With(new GameLanuch { matchMode = settings.MatchMode, isDebug = settings.IsDebug }),
        Group("OrbMgr").With(new OrbMgr()),
        Group("InitAds").With(new InitAds()),
    ];

    static Transform Layer(string name) => Group(name).With(new CanvasScaler(Stage.Screen.Size));
}
