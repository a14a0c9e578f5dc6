using LowTide.Bake;

if (args is ["sheet", var picture, var pattern]) return ContactSheet.Write(picture, pattern);
return 0;
