/*
 * Creates the data, the registry and the match controller, each needing the one before, then adds
 * them to the stage's root with the screens. The match controller finds parts such as 时间控制 through
 * the stage on first use, so they must be in this tree before a match is set up.
 */
namespace SixRealms.Game.Scene;

/// <summary>Builds the one scene that holds every controller and screen for the whole run.</summary>
public static class GameScene
{
    public static void Build(Stage stage)
    {
        var data = new 游戏数据();
        var registry = new 界面控制(data);
        var match = new 游戏主控制(registry);
        // Built ahead because the sign-in screen takes it as an argument; it is added after that
        // screen to lie in front.
        var accountPrompt = TitleLayout.AccountPrompt(registry);
        stage.StateHash = match.状态哈希;

        // Back to front.
        stage.Root.With(
            data,
            registry,
            match,
            new bgm管理(),
            new Tool(),
            new 网络控制(registry),
            new 键盘控制(),
            TitleLayout.Title(registry),
            TitleLayout.SignIn(registry, accountPrompt),
            accountPrompt,
            TitleLayout.Privacy(registry),
            ModeLayout.Build(registry),
            LobbyLayout.Build(registry),
            RoomLayout.Build(registry),
            CreateRoomLayout.Build(registry),
            DeckChoiceLayout.Build(registry),
            CharacterChoiceLayout.Build(registry),
            EditorLayout.Build(registry),
            ShopLayout.Build(registry),
            MatchLayout.Build(match, stage.Resources),
            RankingLayout.Build(match),
            ItemsLayout.Build(registry),
            TutorialLayout.Build(registry),
            SettingsLayout.Build(registry),
            TitleLayout.SaveNotice(registry),
            LoadingLayout.Screen(registry),
            LoadingLayout.Bar(registry),
            ToastLayout.Build(registry));
    }
}
