// The runtime's namespaces come from PlatformUsings.props; these settle the names raylib shares with it.
global using Color = RoboShift.Platform.Maths.Color;
global using Mesh = RoboShift.Platform.Rendering.Mesh;
global using Material = RoboShift.Platform.Rendering.Material;
global using Texture2D = RoboShift.Platform.Rendering.Texture2D;
global using Ray = RoboShift.Platform.Maths.Ray;
global using Image = RoboShift.Platform.UI.Image;
global using RlColor = Raylib_cs.Color;
global using RlMesh = Raylib_cs.Mesh;
global using RlMaterial = Raylib_cs.Material;
global using RlTexture = Raylib_cs.Texture2D;
global using RlImage = Raylib_cs.Image;
global using RlFont = Raylib_cs.Font;
global using RlRectangle = Raylib_cs.Rectangle;
