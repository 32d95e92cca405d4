// The solver's types whose plain names mean something else in the platform.
global using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
global using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
global using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
global using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;
