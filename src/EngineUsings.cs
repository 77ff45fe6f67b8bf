// The engine's namespaces, visible in every project.
global using Tessar.Engine;
