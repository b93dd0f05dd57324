namespace Kavro.Services.Native;

/// <summary>Stands in for the dialogs of Android.</summary>
public sealed class AndroidNativeMock : NativeMock;
