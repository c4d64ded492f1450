/*
 * Builds the node tree of the chest dialog and hands its parts to the fields that Show and the
 * event handlers use. The opening animation reports its end through the AnimationCompletedHelper
 * on the chest node, which leads to the dialog's PlayCompleted. Six reward strips are made once
 * and reused by each Show.
 */
namespace PebbleSort.Meta;

public sealed partial class StoreChestRewardDialog
{
    private const int Strips = 6;

    [Template("Dialogs/StoreChestRewardDialog")]
    private static Node Build()
    {
        var dialog = new StoreChestRewardDialog();
        // The order matters: Show picks a look by comparing its index here with typeOfChest, so 0
        // is chest_level and 1 is chest_animal.
        var looks = new[] { "meta/chest_level", "meta/chest_animal" }
            .Select((sprite, i) => Theme.Picture(sprite).Named($"ChestType{i.Text()}").Sized(360, 360).Node).ToList();
        dialog._listChestTypes = looks;
        var chest = new Node("Chest", [.. looks]).Sized(360, 360).Below(Anchor.Top, 290);
        dialog._chestAnimation = chest.Attach(new AnimationCompletedHelper());
        dialog._chestAnimator = chest.Attach(new Animator()
            .Once("open", 0.8f, t =>
            {
                // A wobble that dies away: at t = 1/6 the sine is 1, so the scale is 1 + 0.15 *
                // 5/6 = 1.125; at t = 1 the last factor is 0 and the chest is back at its own
                // size.
                chest.Scale = new Vector2(1 + 0.15f * MathF.Sin(t * MathF.PI * 3) * (1 - t));
                if (t >= 1)
                {
                    dialog._chestAnimation.PlayCompleted();
                }
            }));
        dialog._chestEffect = new Particles
        {
            Sprite = Assets.Sprite("puzzle/star"),
            PlaysOnEnable = false,
            Bursts = { new Burst(0, 24) },
            Speed = new Spread(300, 700),
            Lifetime = new Spread(0.6f, 1.1f),
            Size = new Spread(30, 60),
            Gravity = new Vector2(0, -900),
        }.OnNode("Effect").At(0, 0);
        chest.Holding(dialog._chestEffect);
        // Three columns of 240 take 720 of the 760 width, and six strips make two rows, 400 of the
        // 420 height.
        var strips = new Node("Strips").Sized(760, 420).Below(Anchor.Top, 700).With(new GridLayout { CellSize = new Vector2(240, 200), Columns = 3 });
        for (var i = 0; i < Strips; i++)
        {
            var strip = new ChestRewardStrip
            {
                _icon = new Image { KeepsAspect = true }.OnNode("Icon").Sized(120, 120).At(0, 20),
                _count = Theme.Label(TextStyle.Outlined(46)).Named("Count").Sized(200, 60).At(0, -70),
            };
            strip._tileBg = Theme.Card(150, 150).Named("TileBg").At(0, 20).Node;
            strips.Add(new Node($"Strip{i.Text()}", strip._tileBg, strip._icon.Node, strip._count.Node).Sized(240, 200).With(strip));
            dialog._strips.Add(strip);
        }

        // Sits on the parent of the strips, so one alpha fades them together.
        dialog._group = strips.Attach(new Fader());
        return dialog.Popup(
            Theme.Panel(880, 1200,
                Theme.Ribbon("Txt_chest_reward_title"),
                chest,
                strips,
                dialog._btnClaim = Theme.Button(ButtonColor.Green, "Txt611").Named("BtnClaim").Sized(420, 140).Above(Anchor.Bottom, 120)));
    }
}
