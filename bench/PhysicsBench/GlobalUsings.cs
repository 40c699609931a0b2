global using System.Numerics;
global using RoboShift.Platform.Hosting;
global using RoboShift.Platform.Loop;
global using RoboShift.Platform.Objects;
global using RoboShift.Platform.Physics;
global using Object = RoboShift.Platform.Objects.Object;
