/*
 * Checks the tree of badge counts in RedDotSystem: counts set on leaves add up through their
 * parents to the root, wrong paths change nothing, a new skin's flag is saved in the preferences,
 * and badge views follow the counts they are bound to. Each test starts its own game with
 * TestGame.AtHome and changes the tree inside game.Do. Some badges are already lit after the
 * start, so tests that expect exact totals first zero them with ClearDailyBadges and
 * ClearOfferBadges, while the skin test compares the root with a count taken beforehand.
 */
namespace PebbleSort.Tests.Meta;

public class RedDotTests
{
    /// <summary>
    /// A path with no node makes this throw instead of reading as 0, so pass only paths below the
    /// root: the lookup gives null for "Home" itself.
    /// </summary>
    private static int Count(string path) => RedDotSystem.Instance.GetRedPointByString(path)!.pointNum;

    // The sign-in and ranking badges light at every start; these tests begin from a dark tree.
    private static void ClearDailyBadges()
    {
        RedDotSystem.Instance.SetInvoke(AppriseType.SignInEnter, 0);
        RedDotSystem.Instance.SetInvoke(AppriseType.RankEnter, 0);
    }

    [Fact]
    public void InnerNodesSumTheirLeavesAndCallOnlyWhenTheSumChanges()
    {
        using var game = TestGame.AtHome();
        var calls = new List<string>();
        game.Do(() =>
        {
            ClearDailyBadges();
            var dots = RedDotSystem.Instance;
            ClearOfferBadges();
            // One callback is bound by path to a leaf and the other by enum value to its parent.
            // Both write to one list, so the list tells which of the two nodes was called.
            dots.SetRedPointNodeCallbackByString(RedPointConst.ShopEnter, node => calls.Add(node.nodeName));
            dots.SetRedPointNodeCallback(AppriseType.HomePlayPage, node => calls.Add(node.nodeName));

            dots.SetInvoke(AppriseType.ShopEnter, 1);
            // The root equals the page because nothing else is lit. The steps run 1, then 1 + 1 =
            // 2 with ChainPack, then back to 1 when ShopEnter goes to 0.
            Assert.Equal((1, 1), (Count(RedPointConst.HomePlayPage), dots.MRootNode!.pointNum));
            dots.SetInvoke(AppriseType.ChainPack, 1);
            Assert.Equal((2, 2), (Count(RedPointConst.HomePlayPage), dots.MRootNode!.pointNum));
            // Clears by path the leaf that was set by enum value, so both ways must reach the same
            // node.
            dots.SetInvokeByString(RedPointConst.ShopEnter, 0);
            Assert.Equal((1, 1), (Count(RedPointConst.HomePlayPage), dots.MRootNode!.pointNum));

            // The same value again still reaches the leaf's own callback, but its parent's sum is unchanged.
            calls.Clear();
            dots.SetInvoke(AppriseType.ShopEnter, 0);
            Assert.Equal([RedPointConst.ShopEnter], calls);
        });
    }

    [Fact]
    public void WrongPathsChangeNothingAndSaySo()
    {
        using var game = TestGame.AtHome();
        game.Allow("get wrong root node");
        game.Allow("does not contains child node");
        game.Do(() =>
        {
            var dots = RedDotSystem.Instance;
            dots.InitRedPointTreeNode();
            ClearOfferBadges();
            ClearDailyBadges();

            // Other work may log meanwhile, so only the errors count.
            var logged = game.Logs.Count;
            // None and the bare root name are ignored without an error, unlike the two wrong paths
            // below.
            dots.SetInvoke(AppriseType.None, 5);
            dots.SetInvokeByString("Home", 5);
            Assert.DoesNotContain(game.Logs.Skip(logged), line => line.Level == LogLevel.Error);

            dots.SetInvokeByString("Shop", 5);
            // The first two segments exist, so the search fails at the last one and the error
            // names only Nothing. "Shop" fails at the first segment, which has to be Home.
            dots.SetInvokeByString("Home.HomePlayPage.Nothing", 5);
            var errors = game.Logs.Skip(logged).Where(line => line.Level == LogLevel.Error).Select(line => line.Message).ToList();
            // The root at 0 shows that neither 5 was added to a parent before the path turned out
            // to be wrong.
            Assert.Equal(0, dots.MRootNode!.pointNum);
            Assert.Equal(["get wrong root node , current is :Shop", "does not contains child node :Nothing"], errors);

            Assert.Null(dots.GetRedPointByString("Home"));
            Assert.Null(dots.GetRedPointByString("None"));
            Assert.Null(dots.GetRedPoint(AppriseType.None));
        });
    }

    [Fact]
    public void ANewSkinLightsItsWholeBranchAndTheFlagOutlastsARestart()
    {
        using var game = TestGame.AtHome();
        // The key is the node's dotted path from the root, built from the animal's number and the
        // skin's number.
        var skin = RedDotSystem.GetNewSkinRedDotKey(3, 301);
        Assert.Equal("Home.HomePlayPage.Skin.AnimalId3.NewSkin301", skin);
        Assert.Equal("Home.HomePlayPage.Background.MapId2.NewMap2", RedDotSystem.GetNewMapRedDotKey(2));

        game.Do(() =>
        {
            var dots = RedDotSystem.Instance;
            dots.InitRedPointTreeNode();
            ClearOfferBadges();
            // The daily badges are not cleared here, so the root is measured against this count
            // and not against 0.
            var before = dots.MRootNode!.pointNum;
            dots.SetAnimalSkinRedDotKey(3, 301, true);
            // The leaf, its animal and the whole skin branch each hold 1, since a single leaf is
            // lit beneath them.
            foreach (var path in new[] { skin, RedDotSystem.GetAnimalRedDotKey(3), RedPointConst.Skin })
            {
                Assert.Equal(1, Count(path));
            }

            Assert.Equal(before + 1, dots.MRootNode.pointNum);
            // The flag is saved under the node's path with a space in front. A key built in
            // another way would not find flags already saved.
            Assert.True(CPlayerPrefs.GetBool(" " + skin));

            // Clearing a skin that was never flagged leaves the tree alone.
            dots.SetAnimalSkinRedDotKey(4, 401, false);
            Assert.Equal(before + 1, dots.MRootNode.pointNum);
        });

        game.Restart();
        game.Do(() =>
        {
            var dots = RedDotSystem.Instance;
            ClearOfferBadges();
            // This call takes no on or off value, so the 1 checked next rests on the flag saved
            // before the restart.
            dots.SetAnimalSkinRedDot(3, 301);
            Assert.Equal(1, Count(RedPointConst.Skin));
            dots.SetAnimalSkinRedDotKey(3, 301, false);
            Assert.Equal(0, Count(RedPointConst.Skin));
            // Clearing removes the key altogether; a stored false would fail this check.
            Assert.False(CPlayerPrefs.HasKey(" " + skin));
        });
    }

    [Fact]
    public void ABadgeShowsWhileItsCountIsAboveZero()
    {
        using var game = TestGame.AtHome();
        game.Do(() =>
        {
            ClearOfferBadges();
            ClearDailyBadges();
            var count = Theme.Label(TextStyle.Body);
            var badge = new RedDotItem { appriseType = AppriseType.RankEnter, numText = count };
            var home = new RedDotItemByString { appriseString = "Home" };
            // A view bound to "None" is left as it is and stays visible, whereas one bound to
            // "Home" starts hidden here.
            var unbound = new RedDotItemByString { appriseString = "None" };
            var canvas = Scene.Add(new Node("Badges", badge.OnNode("Rank"), home.OnNode("Root"), unbound.OnNode("Item"), count.Node));
            Assert.False(badge.Node.Active);
            Assert.False(home.Node.Active);
            Assert.True(unbound.Node.Active);

            RedDotSystem.Instance.SetInvoke(AppriseType.RankEnter, 2);
            Assert.Equal((true, "2"), (badge.Node.Active, count.Text));
            RedDotSystem.Instance.SetInvoke(AppriseType.RankEnter, 0);
            Assert.False(badge.Node.Active);

            // ChainPack was cleared to 0 above, so binding alone must hide the visible badge,
            // without another SetInvoke.
            unbound.SetShowByString(RedPointConst.ChainPack);
            Assert.False(unbound.Node.Active);
            canvas.Destroy();
        });
    }

    // The daily offers light their badges as the game starts; these tests count from none.
    private static void ClearOfferBadges()
    {
        // A badge that lights at the start and is missing from this list would shift the exact
        // totals expected above.
        AppriseType[] offers =
        [
            AppriseType.ShopEnter, AppriseType.ChainPack, AppriseType.FirstCharge, AppriseType.MonthCard, AppriseType.MonthCardBigReward,
            AppriseType.ForeverCard, AppriseType.ForeverCardBigReward, AppriseType.CardPackDialog, AppriseType.GrowthFundEnter,
            AppriseType.SkinDialog, AppriseType.BackgroundDialog, AppriseType.RemoveAD,
        ];
        foreach (var offer in offers)
        {
            RedDotSystem.Instance.SetInvoke(offer, 0);
        }
    }
}
