global using Kavro.Core.Events;
global using Kavro.Platform;
global using Kavro.Platform.Timing;
