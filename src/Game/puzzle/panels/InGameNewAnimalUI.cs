/*
 * Works through a queue of animal names: SetNewID takes the list, FillAnimal shows the panel with
 * the first name and removes it, and a click on either button closes the panel, then shows the
 * next name or, with none left, starts the game. An empty list shows nothing and starts nothing.
 */
namespace PebbleSort.Puzzle;

/// <summary>Introduces, one after another, the animals that a level brings for the first time; then play begins.</summary>
public sealed partial class InGameNewAnimalUI : InGamePanelUI
{
    private Button _btnOK = null!;
    private Button _btnClose = null!;
    private SmartLocalizedText _idTxt = null!;
    private Image _iconImg = null!;
    private List<string> newId = [];
    private string curNewId = "";

    public Button BtnOK => _btnOK;
    public string CurNewId => curNewId;
    public int Waiting => newId.Count;

    public void SetNewID(List<string> ids)
    {
        // The list is kept, not copied, and FillAnimal removes names from it, so the caller's own
        // list shrinks.
        newId = ids;
        if (newId.Count > 0)
        {
            FillAnimal();
        }
    }

    public void FillAnimal()
    {
        Show();
        curNewId = newId[0];
        newId.RemoveAt(0);
        var icon = AnimalArt.FindNew(curNewId);
        _iconImg.Sprite = icon;
        _iconImg.Node.Active = icon is not null;
        // Skips the first two characters: "ID7" gives 7 and so Txt107; a tail that is no number
        // gives Txt100.
        var number = int.TryParse(curNewId.AsSpan(2), System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : 0;
        _idTxt.SetLocalizedText($"Txt{(100 + number).Text()}");
    }

    public void Show()
    {
        PuzzleSounds.Play(AudioClipEnum.UnlockAnimals);
        Activate();
    }

    public void ClickClose()
    {
        Deactivate();
        if (newId.Count == 0)
        {
            _context.StartGame();
        }
        else
        {
            FillAnimal();
        }
    }

    protected override void OnEnabled()
    {
        _btnOK.Clicked += ClickClose;
        _btnClose.Clicked += ClickClose;
    }

    protected override void OnDisabled()
    {
        _btnOK.Clicked -= ClickClose;
        _btnClose.Clicked -= ClickClose;
    }
}
