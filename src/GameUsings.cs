// The game's namespaces, visible in the game and in every project built on it. Namespaces that
// hold a `Type`, a `Math` or another name that would clash are imported file by file instead.
global using Game.UI;
global using TessarGame.Character;
global using TessarGame.Character.CharacterController;
global using TessarGame.Character.Input;
global using TessarGame.Character.Stats;
global using TessarGame.GlobalComponent;
global using TessarGame.Mech;
global using TessarGame.MiniMap;
global using TessarGame.Shop;
global using TessarGame.Traffic;
global using TessarGame.Vehicle;
global using TessarGames.Mech;
global using TessarGame.Character.Extras;
global using TessarGame.Character.Stats;
global using TessarGame.Effects;
global using TessarGame.Enemy;
global using TessarGame.GlobalComponent;
global using TessarGame.Particles;
global using TessarGame.PickUps;
global using TessarGame.Weapon;
global using TessarGame.GlobalComponent.Quality;
global using SoundManager = TessarGame.GlobalComponent.SoundManager;
