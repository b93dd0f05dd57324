namespace Kavro.Services.Native;

/// <summary>Stands in for the dialogs of iOS.</summary>
public sealed class IOSNativeMock : NativeMock;
