// The game's namespaces all see each other. The desktop, tools and test projects compile this file too.
global using Core.GameScene;
global using Quorvane.Engine.Framework;
global using Quorvane.Kilnworks.Libs.Analysis;
global using Quorvane.Kilnworks.Libs.DataStore;
global using Quorvane.Kilnworks.Libs.Log;
global using Quorvane.Orlet.Core;
global using Quorvane.Plankwise;
global using Quorvane.Thornquay;
global using Quorvane.Vesk.Conf;
global using Quorvane.Vesk.Core;
global using Quorvane.Vesk.Core.UI;
global using TextFX;
