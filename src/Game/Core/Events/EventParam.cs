namespace Kavro.Core.Events;

/// <summary>What travels with a named event. <see cref="EventList"/> says what each slot holds for each event.</summary>
public struct EventParam(
    object? sender, object? p0 = null, object? p1 = null, object? p2 = null, object? p3 = null, object? p4 = null)
{
    public object? sender = sender;
    public object? p0 = p0;
    public object? p1 = p1;
    public object? p2 = p2;
    public object? p3 = p3;
    public object? p4 = p4;
}
