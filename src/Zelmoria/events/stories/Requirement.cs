namespace Zelmoria.Events;

/// <summary>One thing that the star review asks for, in the player's words and as a test.</summary>
public sealed record Requirement(string Description, Func<bool> IsMet);
