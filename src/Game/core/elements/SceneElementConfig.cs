namespace PebbleSort.Core;

/// <summary>
/// Registers a scene's elements for as long as the scene lasts. Put it on the scene's last node, so that
/// everything else has been created when the elements initialise.
/// </summary>
public sealed class SceneElementConfig(params IEnumerable<SceneElement> elements) : Component
{
    private readonly List<SceneElement> _elements = [.. elements];

    public List<SceneElement> Elements => _elements;

    public void AddElements(params IEnumerable<SceneElement> added) => _elements.AddRange(added);

    public void RemoveAllElements() => _elements.Clear();

    protected override void OnCreated()
    {
        var manager = SceneElementManager.Instance;
        _elements.ForEach(element => manager.TryAddElementToDictioinary(element));
        _elements.ForEach(manager.InjectDependencies);
        _elements.ForEach(element => element.Init(null));
    }

    protected override void OnDestroyed() => _elements.ForEach(SceneElementManager.Instance.UnregisterElement);
}
