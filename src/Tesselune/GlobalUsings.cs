global using Tesselune.Engine;
global using Tesselune.Play;
