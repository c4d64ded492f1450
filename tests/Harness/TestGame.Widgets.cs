namespace PebbleSort.Harness;

public sealed partial class TestGame
{
    /// <summary>A run that has not booted the game and shows only some widgets on a canvas of the screen's size.</summary>
    public static TestGame Showing(params IHasNode[] content)
    {
        var game = new TestGame();
        game.Show(content);
        return game;
    }

    /// <summary>Puts widgets on a canvas of the screen's size and lets a frame pass. Build with the theme only once the run has begun.</summary>
    public Canvas Show(params IHasNode[] content)
    {
        Canvas canvas = null!;
        Do(() => canvas = Scene.Add(Canvas.Of("Widgets", 0, content)));
        Frame();
        return canvas;
    }

    /// <summary>
    /// With the variable ZAVU_PICTURES set to a folder, saves a picture of the screen there; otherwise draws it
    /// anyway, so that a fault in drawing fails the test.
    /// </summary>
    public void Snapshot(string pictureName)
    {
        if (Environment.GetEnvironmentVariable("ZAVU_PICTURES") is { Length: > 0 } folder)
        {
            SavePicture(Path.Combine(folder, $"{pictureName}.png"));
        }
        else
        {
            Picture().Dispose();
        }
    }
}
