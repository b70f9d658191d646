global using ObscuredFloat = float;
global using ObscuredInt = int;
