global using Kavro.Platform.Drawing;
global using Kavro.Platform.Logging;
global using Kavro.Platform.Scenes;
global using Kavro.Platform.Timing;
global using Kavro.Platform.Tweens;
