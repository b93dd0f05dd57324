namespace Kavro.Services.Native;

/// <summary>Stands in for the dialogs of an editor run.</summary>
public sealed class EditorNativeMock : NativeMock;
