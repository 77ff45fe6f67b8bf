// The engine's namespaces, visible in every project.
global using Tessar.Engine;
global using Tessar.Engine.Animation;
global using Tessar.Engine.Audio;
global using Tessar.Engine.Inputs;
global using Tessar.Engine.Mathematics;
global using Tessar.Engine.Navigation;
global using Tessar.Engine.Rendering;
global using Tessar.Engine.Scenes;
global using Tessar.Engine.Simulation;
global using Tessar.Engine.Storage;
global using Tessar.Engine.Timing;
global using Tessar.Engine.Ui;
