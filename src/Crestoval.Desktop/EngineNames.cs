// Raylib has types of these names too; in this project they mean the engine's.
global using Color = Crestoval.Engine.Color;
global using Mesh = Crestoval.Engine.Mesh;
