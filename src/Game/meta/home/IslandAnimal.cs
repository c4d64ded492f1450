/*
 * Builds a tappable animal and animates it by swapping two sprites and moving its picture. Build
 * puts the picture inside a clear button, and the component sits on that button's node. OnFrame
 * alternates between a random wait and a short blink, while Hop moves only the picture, so the tap
 * area stays in place.
 */
namespace PebbleSort.Meta;

/// <summary>An animal on the home island that blinks now and then and hops when tapped.</summary>
public sealed class IslandAnimal : Component
{
    private const float BlinkSeconds = 0.14f;

    private float _nextBlink;
    private float _blinkLeft;

    public Image Picture { get; init; } = null!;
    public Sprite? Open { get; init; }
    public Sprite? Blink { get; init; }
    public Button? Button { get; init; }

    public static IslandAnimal Build(int animal, float scale)
    {
        var name = $"animals/Animal_{animal}/ID{animal}";
        var picture = Theme.Picture($"{name}_1");
        picture.Node.Scale = new Vector2(scale);
        // The tap area is multiplied by the scale because scaling the node leaves its Width and
        // Height as they were.
        var button = Theme.Pressable(new Image { Color = Color.Clear }.OnNode("Hit").Sized(picture.Node.Width * scale, picture.Node.Height * scale));
        // Hop plays the tap sound itself, so a tap ignored in mid-hop stays silent.
        button.Node.Get<ButtonTapAudio>()?._btnClick = false;
        button.Node.Holding(picture.At(0, 0)).Named($"Animal{animal}");
        return button.Node.Attach(new IslandAnimal
        {
            Picture = picture,
            Open = picture.Sprite,
            Blink = Assets.Sprite($"{name}_2"),
            Button = button,
        });
    }

    protected override void OnEnabled()
    {
        _nextBlink = Chance.Between(1f, 4f);
        Button?.Clicked += Hop;
    }

    protected override void OnDisabled() => Button?.Clicked -= Hop;

    protected override void OnFrame()
    {
        // Only one timer runs at a time: _blinkLeft above 0 means the eyes are shut, otherwise
        // _nextBlink counts down.
        if (_blinkLeft > 0 && (_blinkLeft -= Clock.Delta) <= 0)
        {
            Picture.Sprite = Open;
            _nextBlink = Chance.Between(2f, 5f);
        }
        else if (_blinkLeft <= 0 && (_nextBlink -= Clock.Delta) <= 0)
        {
            Picture.Sprite = Blink ?? Open;
            _blinkLeft = BlinkSeconds;
        }
    }

    private void Hop()
    {
        var picture = Picture.Node;
        // A height other than 0 means a hop is still running.
        if (picture.Y != 0)
        {
            return;
        }

        new Sequence(picture).Then(picture.MoveYTo(36, 0.16f).Eased(Ease.OutQuad)).Then(picture.MoveYTo(0, 0.2f).Eased(Ease.InQuad));
        if (AudioClipHelper.IsInited)
        {
            AudioClipHelper.Instance.PlayButtonTap();
        }
    }
}
