namespace PebbleSort.Meta;

internal static class HomeScene
{
    [Scene(SceneManager.HomeScene)]
    private static IHasNode[] Build()
    {
        var play = Theme.Button(ButtonColor.Green, Theme.Text(TextStyle.Outlined(92), "home_play"))
            .Named("BtnPlay").Sized(480, 190).Above(Anchor.Bottom, 430);
        play.Clicked += () => App.Instance.EnterGame(CopiesType.Thread);
        var settings = Theme.IconButton(ButtonColor.Blue, "puzzle/settings", 150).Named("BtnSetting")
            .At(Anchor.TopRight, -110, -110);
        settings.Clicked += SettingDialog.Open;
        return
        [
            new BasicCheck().OnNode("BasicCheck"),
            new HomeGuideCheck().OnNode("HomeGuideCheck"),
            Canvas.Of("Home", SortOrder.Scene, Theme.SplashBackdrop(), Theme.Logo().Below(Anchor.Top, 420), play, settings,
                LevelChestButton.Build(ChestType.LevelChest).At(Anchor.Bottom, -350, 430),
                LevelChestButton.Build(ChestType.AnimalChest).At(Anchor.Bottom, 350, 430),
                SigninButton.Build().At(Anchor.Left, 110, 260),
                RankButton.Build().At(Anchor.Left, 110, 80),
                DailyChallengeBtn.Build().Node.Sized(220, 220)),
            CoinFlyAnim.Build(),
        ];
    }
}
