global using Lexicor;
global using Quorvath;
global using Quorvath.TarvelFramework;
global using Quorvath.TarvelFramework.Inventory;
global using Quorvath.TimeManager;
global using Sprillholm;
global using TarvelFramework;
global using Vorn_Framework;
global using TypeData = Quorvath.TarvelFramework.PersistentTypeData.TypeData;
