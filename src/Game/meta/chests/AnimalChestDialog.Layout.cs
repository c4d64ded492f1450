/*
 * Builds the animal chest's popup from the layout inherited from LevelChestDialog.
 */
namespace PebbleSort.Meta;

public sealed partial class AnimalChestDialog
{
    [Template("Dialogs/AnimalChestDialog")]
    private static Node Build() => Build(new AnimalChestDialog(), "Txt_chest_animal_title", "meta/chest_animal");
}
