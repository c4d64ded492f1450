namespace PebbleSort.Core;

/// <summary>A controller that can serve any scene element, since it asks nothing of its owner's type.</summary>
public abstract class ElementSharedBehavior : ElementBehavior<SceneElement>;
