global using Kavro.Config;
global using Kavro.Core;
global using Kavro.Core.Randomness;
global using Kavro.Platform;
global using Kavro.Puzzle.Levels;
global using Kavro.Tools.Search;
