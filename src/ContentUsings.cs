// The content's namespaces, visible in the content and in every project built on it.
global using Tessar.Content;
global using Tessar.Content.Animations;
global using Tessar.Content.Cameras;
global using Tessar.Content.Characters;
global using Tessar.Content.City;
global using Tessar.Content.Demos;
global using Tessar.Content.Effects;
global using Tessar.Content.Hero;
global using Tessar.Content.Kit;
global using Tessar.Content.Quests;
global using Tessar.Content.Scenes;
global using Tessar.Content.Screens;
global using Tessar.Content.Sounds;
global using Tessar.Content.Vehicles;
global using Tessar.Content.Weapons;
