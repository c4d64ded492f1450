namespace PebbleSort.Harness;

/// <summary>
/// A number that changes when what a player sees changes in a way a press could have caused: the scene, the
/// fade, the open dialogs, the tutorial's step and shade, the nodes that draw, the buttons' faces and whether
/// buttons and toggles can be used, the texts, each toast that comes up, the pieces' places and turns, and the
/// purse. It leaves out what
/// moves by itself on a screen that waits for the player (a drifting button, the island's animals, a clock's
/// digits), so that such a
/// screen keeps one print for as long as nobody does anything to it. A link opened or a text copied leaves the
/// game's screen for another, so those count too.
/// </summary>
public static class ScreenPrint
{
    public static int Of(HeadlessMachine machine)
    {
        var print = new HashCode();
        print.Add(machine.OpenedLinks.Count);
        print.Add(machine.Clipboard);
        print.Add(Scene.Name);
        print.Add(TransitionManager.IsInited && TransitionManager.Instance.IsFading);
        foreach (var dialog in DialogManager.ListActiveDialog)
        {
            print.Add(dialog.GetDialogName());
        }

        if (GuideManager.IsInited)
        {
            var guide = GuideManager.Instance;
            print.Add(guide.IsTutorialRunning);
            print.Add(guide.GetGuideType());
            print.Add(guide.GetGuideIndex());
            print.Add(guide.CurrentMask is not null);
        }

        Add(ref print, Scene.Root, 0);
        if (SceneElementManager.Instance.Resolve<InGame>() is { } level)
        {
            foreach (var piece in level.CellMapModel.LevelShapeItemList)
            {
                var place = Vector2.Round(piece.Node.WorldPosition * 10);
                print.Add(piece.Data?.CellPos);
                print.Add(piece.Data?.Angle);
                print.Add(place);
            }
        }

        // The skin that each animal wears and the map in use: their pages sort the one in use first, so putting on
        // another swaps the rows' pictures and leaves the rows' buttons and texts as they were.
        foreach (var skin in SkinSystem.Instance.CurrentUseSkinId.Values)
        {
            print.Add(skin.Value);
        }

        print.Add(SkinSystem.Instance.CurrentUseMapId.Value);

        // A toast that comes again with the same text rises into view again: the player is told once more.
        print.Add(FloatingWindow.IsInited ? FloatingWindow.Instance.Shown : 0);
        var currency = App.Instance.CurrencyModel;
        print.Add(currency.CoinNum);
        print.Add(currency.MagicStickNum);
        print.Add(currency.ManualValue.Value);
        print.Add(App.Instance.LevelModel.MaxPassLevel.Value);
        return print.ToHashCode();
    }

    private static void Add(ref HashCode print, Node node, int depth)
    {
        if (!node.Active)
        {
            return;
        }

        // Only what draws or takes the pointer counts: a pooled sound's node comes and goes with every tap.
        if (node.Components.Any(component => component is Visual))
        {
            print.Add(node.Name);
            print.Add(depth);
        }

        foreach (var component in node.Components)
        {
            switch (component)
            {
                case Button button:
                    // A button's face may change with its state; other pictures, such as the island's animals, play by themselves.
                    print.Add(button.Interactable);
                    print.Add(button.Image?.Sprite);
                    break;
                case Toggle toggle:
                    print.Add(toggle.IsOn);
                    break;
                case Label label:
                    // Digits count down by themselves (timers, energy); the words around them do not.
                    foreach (var letter in label.Text)
                    {
                        if (!char.IsAsciiDigit(letter))
                        {
                            print.Add(letter);
                        }
                    }

                    break;
            }
        }

        foreach (var child in node.Children)
        {
            Add(ref print, child, depth + 1);
        }
    }
}
