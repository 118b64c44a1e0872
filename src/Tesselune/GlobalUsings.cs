global using Tesselune.Engine;
