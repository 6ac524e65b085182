global using System.Globalization;
global using System.Numerics;
global using Engine;
global using static Engine.Nodes;
