global using Kavro.Desktop.Windowing;
global using Kavro.Platform;
global using Kavro.Platform.Logging;
global using Kavro.Platform.Scenes;
global using SDL;
global using SkiaSharp;
global using static SDL.SDL3;
