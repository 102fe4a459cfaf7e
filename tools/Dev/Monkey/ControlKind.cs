namespace SixRealms.Dev;

/// <summary>A control, told by the type of its component and its place in it, so that all instances of a template are one.</summary>
public readonly record struct ControlKind(Type Owner, int Place);
