global using Kavro.Core;
global using Kavro.Data;
global using Kavro.Data.Player;
global using Kavro.Platform.Drawing;
global using Kavro.Platform.Scenes;
global using Kavro.Platform.Tweens;
global using Kavro.Platform.Ui;
