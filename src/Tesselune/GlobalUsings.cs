global using Corvane;
global using Corvane.Utils;
global using Kestro.Utils;
global using Tesselune.Engine;
global using Tesselune.Framework;
global using Tesselune.Play;
