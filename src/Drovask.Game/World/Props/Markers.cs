namespace Drovask.Game;

/// <summary>Marks an object that the <see cref="DestructibleManager"/> has recorded already.</summary>
public sealed class HasBeenTouched : Component;

/// <summary>Marks scenery that can be broken. It has no behaviour.</summary>
public sealed class DestructibleScript : Component;
