/*
 * Assembles the home scene's node tree in code. Build creates the top bar, the chests, the
 * challenge flower and the feature buttons, hands most of them to a Home component as references,
 * then lays everything out on one canvas and returns the scene's root nodes. The small builders
 * below supply repeated pieces: a counter pill, a side button with label and badge, a blinking
 * badge, the island and the waves. Two buttons cross over between bar and page: the rank button is
 * made with the bar but placed on the page, and the shop button is made for the page and then
 * bound to the bar.
 */
namespace PebbleSort.Meta;

/// <summary>The home screen: the top bar, the title, the island with its animals, the feature buttons and Play.</summary>
internal static class HomeScene
{
    private const float SideButton = 150;

    // Far enough from the edge that the longest label under a side button stays on the screen.
    private const float SideInset = 114;

    [Scene(SceneManager.HomeScene)]
    private static IHasNode[] Build()
    {
        // The out value carries the icon nodes of the three counters, not their texts; BasicCheck
        // receives them below.
        var topBar = TopBar(out var counters);
        // This loop changes nothing itself, as its step callback is empty. It only runs with the
        // same period as the badges, and Home receives it as its template.
        var beat = new Animator().Loop("Beat", RedDotBeatSeconds, static _ => { });
        var levelChest = LevelChestButton.Build(ChestType.LevelChest);
        var animalChest = LevelChestButton.Build(ChestType.AnimalChest);
        var challenge = DailyChallengeBtn.Build();
        // ChallengeSky is measured from a corner of the screen, while At counts from the middle,
        // so half the screen is taken off its centre. The rect's centre is x = 234 + 612 / 2 = 540
        // and y = 690 + 680 / 2 = 1030 before that.
        var challengeHolder = new Node("DailyChallenge", challenge.At(0, 0)).Sized(ChallengeSky.Width, ChallengeSky.Height)
            .At(ChallengeSky.Center.X - (Screen.Width / 2f), ChallengeSky.Center.Y - (Screen.Height / 2f));
        var home = new Home
        {
            _startBtn = Theme.Button(ButtonColor.Green, Theme.Text(TextStyle.Outlined(96), "home_play")).Named("BtnPlay").Sized(470, 190),
            _skinBtn = Theme.Button(ButtonColor.Orange, "home_animals").Named("BtnAnimals").Sized(340, 130)
                .Holding(Badge(AppriseType.Skin).At(Anchor.TopRight, -6, -6)),
            _bgBtn = Theme.Button(ButtonColor.Orange, "home_maps").Named("BtnMaps").Sized(340, 130)
                .Holding(Badge(AppriseType.Background).At(Anchor.TopRight, -6, -6)),
            signInBtn = SideButtonOf("BtnSignIn", "home/signin", "home_signin", AppriseType.SignInEnter),
            chainGiftBtn = SideButtonOf("BtnChainGift", "home/gift", "home_gifts", AppriseType.ChainPack),
            removeADBtn = SideButtonOf("BtnRemoveAD", "home/noads", "home_noads", AppriseType.RemoveAD),
            firstChargeBtn = SideButtonOf("BtnFirstCharge", "home/firstcharge", "home_firstcharge", AppriseType.FirstCharge),
            monthCardBtn = SideButtonOf("BtnMonthCard", "home/monthcard", "home_cards", AppriseType.CardPack),
            topUI = topBar,
            template = beat,
            challengeBtn = challenge,
            levelChestBtn = levelChest,
            animalChestBtn = animalChest,
            dailyChallenge = challengeHolder,
        };

        var shop = SideButtonOf("BtnShop", "home/shop", "home_shop", AppriseType.ShopEnter);
        var fund = SideButtonOf("BtnGrowthFund", "shop/fund", "home_fund", AppriseType.GrowthFundEnter);
        // The fund button is passed to neither Home nor the top bar, so its click has to be wired
        // here.
        fund.Clicked += GrowthFundDialog.Open;
        // This must happen before the top bar is enabled: its OnEnabled adds a handler to
        // shopButton.Clicked, and shopButton is null until it is bound.
        topBar.Bind(shop);
        // The side buttons stand in rows 200 apart, from 400 down to -200, at mirrored insets left
        // and right, so a moved button needs its neighbours and its opposite checked. The animals
        // and maps buttons are 340 wide and centred at -190 and 190, which leaves 40 between them.
        var page = Canvas.Of("Home", SortOrder.Scene,
            Theme.SplashBackdrop(),
            Theme.Picture("home/cloud").At(Anchor.TopLeft, 150, -560),
            Theme.Picture("home/cloud").Scaled(0.7f).At(Anchor.TopRight, -120, -470),
            Waves(),
            // A little smaller than on the screens before home, so that its lines keep clear of the side buttons.
            Theme.Logo().Scaled(0.88f).Below(Anchor.Top, 390),
            Island().Scaled(0.86f).At(0, 0),
            home.signInBtn.At(Anchor.Left, SideInset, 400),
            shop.At(Anchor.Left, SideInset, 200),
            home.monthCardBtn.At(Anchor.Left, SideInset, 0),
            fund.At(Anchor.Left, SideInset, -200),
            home.chainGiftBtn.At(Anchor.Right, -SideInset, 400),
            topBar.rankButton.At(Anchor.Right, -SideInset, 200),
            home.firstChargeBtn.At(Anchor.Right, -SideInset, 0),
            home.removeADBtn.At(Anchor.Right, -SideInset, -200),
            levelChest.Node.Above(Anchor.Bottom, 440, -390),
            home._startBtn.Above(Anchor.Bottom, 430),
            animalChest.Node.Above(Anchor.Bottom, 440, 390),
            home._skinBtn.Above(Anchor.Bottom, 205, -190),
            home._bgBtn.Above(Anchor.Bottom, 205, 190),

            // The drifting flower keeps to the open sky and sea between the title, the side buttons and the chests.
            challengeHolder,
            topBar.Node);
        page.Node.Attach(beat);
        page.Node.Attach(home);

        return
        [
            new BasicCheck { coinTrans = counters.Coin, manualTrans = counters.Manual, magicTrans = counters.Magic }.OnNode("BasicCheck"),
            new HomeGuideCheck().OnNode("HomeGuideCheck"),
            page,
            CoinFlyAnim.Build(),
            new FloatingWindow().OnNode("FloatingWindow"),
            new SceneElementConfig(home).OnNode("SceneElementConfig"),
        ];
    }

    /// <summary>
    /// Where the challenge flower drifts: between the side buttons and their labels, under the title and above
    /// Play with the flower's label clear of it.
    /// </summary>
    public static readonly Rect ChallengeSky = new(234, 690, 612, 680);

    /// <summary>How long one blink of the home badges takes.</summary>
    public const float RedDotBeatSeconds = 1.2f;

    // The counters along the top, each with a plus button that opens where more is to be had.
    private static TopBarUI TopBar(out (Node Coin, Node Manual, Node Magic) counters)
    {
        // Each pill is 230 wide and the three are placed 280 apart below (-375, -95, 185), leaving
        // gaps of 50. Widening a pill means spreading these offsets too.
        var (manual, manualIcon, manualPlus, manualText) = Counter("Manual", "home/energy");
        var (coin, coinIcon, coinPlus, coinText) = Counter("Coin", "home/coin");
        var (magic, magicIcon, magicPlus, magicText) = Counter("Magic", "home/magic");
        var timer = Theme.Label(TextStyle.Outlined(36)).Named("ManualTime").Sized(220, 50).Below(Anchor.Bottom, 26);
        manual.Node.Holding(timer);
        var settings = Theme.IconButton(ButtonColor.Blue, "puzzle/settings", 120).Named("BtnSetting");
        // The bar needs this button for its click handler, but it is left out of the canvas below;
        // Build places it among the side buttons.
        var rank = SideButtonOf("BtnRank", "home/team", "home_team", AppriseType.RankEnter);
        counters = (coinIcon, manualIcon, magicIcon);
        var canvas = Canvas.Of("TopBar", TopBarUI.HudOrder,
            manual.Below(Anchor.Top, 90, -375),
            coin.Below(Anchor.Top, 90, -95),
            magic.Below(Anchor.Top, 90, 185),
            settings.Below(Anchor.Top, 90, 440));
        // The component sits on the canvas's own node, so when Build places topBar.Node it places
        // the whole bar.
        return canvas.Node.Attach(new TopBarUI
        {
            _coinText = coinText,
            _magicText = magicText,
            _manualValueText = manualText,
            _manualTimeText = timer,
            canvas = canvas,
            manualButton = manualPlus,
            settingButton = settings,
            rankButton = rank,
            coinShopButton = coinPlus,
            magicButton = magicPlus,
        });
    }

    /// <summary>
    /// The name does more than label the node: exactly "Manual" selects the energy icon type and
    /// any other name the coin type, so renaming a pill can change its displayer. The displayer is
    /// attached to the text's node, and the icon node is returned separately.
    /// </summary>
    private static (Image Pill, Node Icon, Button Plus, IntNumberDisplayer Text) Counter(string name, string icon)
    {
        var text = Theme.Label(TextStyle.Plain(46)).Named("Value").Sized(124, 70).At(-8, 0);
        var displayer = text.Node.Attach(new IntNumberDisplayer { IconType = name == "Manual" ? AnimIconType.Manual : AnimIconType.Coin });
        var iconNode = Theme.Icon(icon, 84).Named("Icon").At(Anchor.Left, 0, 0).Node;
        var plus = Theme.Pressable(Theme.Picture("home/plus").Sized(64, 64)).Named("BtnAdd").At(Anchor.Right, -38, 0);
        var pill = Theme.Pill(230, 78, text, iconNode, plus).Named(name);
        return (pill, iconNode, plus, displayer);
    }

    /// <summary>
    /// The label is a child of the button, so both move together. Centred 114 from the screen's
    /// edge, the 220 wide label spans 4 to 224, just short of the 234 where ChallengeSky begins; a
    /// wider label would break both margins.
    /// </summary>
    private static Button SideButtonOf(string name, string icon, string tag, AppriseType badge)
    {
        var button = Theme.IconButton(ButtonColor.Cream, icon, SideButton).Named(name);
        button.Node.Holding(
            Theme.Text(TextStyle.Outlined(40), tag).Named("Label").Sized(220, 60).Below(Anchor.Bottom, 14),
            Badge(badge).At(Anchor.TopRight, -10, -10));
        return button;
    }

    /// <summary>A red dot that blinks in step with the others while its count is above 0.</summary>
    public static Node Badge(AppriseType type)
    {
        var dot = Theme.Picture("puzzle/badge").Named("RedDot").Sized(50, 50);
        // The dot swells during the first half of a loop only, because Max cuts off the negative
        // half of the sine. At t = 0.25 the scale peaks at 1.14, and from t = 0.5 to 1 it rests at
        // 1, so a 1.2 second beat is 0.6 seconds of swelling and 0.6 of rest.
        var animator = new Animator().Loop(RedDotAnimationItem.RedDotAnimation, RedDotBeatSeconds,
            t => dot.Node.Scale = new Vector2(1 + 0.14f * MathF.Max(0, MathF.Sin(t * MathF.Tau))));
        dot.Node.Attach(animator);
        dot.Node.Attach(new RedDotAnimationItem { appriseType = type, animator = animator });
        return dot.Node;
    }

    /// <summary>
    /// The animals are children of the island, so they float with it and take on its scale: the
    /// first one, built at 0.95, shows at about 0.82 once Build scales the island by 0.86.
    /// </summary>
    private static Node Island()
    {
        var island = Theme.Picture("home/island").Named("Island");
        island.Node.Holding(
            IslandAnimal.Build(13, 0.95f).At(60, 30),
            IslandAnimal.Build(7, 0.85f).At(280, 60),
            IslandAnimal.Build(30, 0.7f).At(-200, -30),
            IslandAnimal.Build(2, 0.8f).At(400, -10),
            IslandAnimal.Build(1, 0.75f).At(190, -110));
        return island.Node.With(new ObjectFloater { Curve = Curve.EaseInOut(0, -1, 2.4f, 1), Speed = new Vector3(0, 6, 0) });
    }

    /// <summary>
    /// The node fills the page, so the offsets of the waves are counted from the page as a whole
    /// and not from a small box of their own.
    /// </summary>
    private static Node Waves() => new Node("Waves",
            Theme.Picture("home/wave").At(-380, -60),
            Theme.Picture("home/wave").At(360, -140),
            Theme.Picture("home/wave").At(-320, -520),
            Theme.Picture("home/wave").At(420, -600),
            Theme.Picture("home/wave").At(-420, -800))
        .Fill();
}
