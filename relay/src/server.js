import { once } from 'node:events';
import { createServer } from 'node:http';
import { Server } from 'socket.io';
import { Connection } from './connection.js';
import { Lobby } from './lobby.js';
import { IDLE_NAMESPACE, Notify, Request, Response, Status, record } from './protocol.js';

const TRANSPORT_OPTIONS = {
  serveClient: false,
  // A player whose opponent vanishes without a goodbye hears of it within 25 seconds.
  pingInterval: 10_000,
  pingTimeout: 15_000,
  // Anything larger is not even read: it costs its sender the connection.
  maxHttpBufferSize: 256 * 1024,
};

/** Starts listening; port 0 picks a free one. */
export async function startRelay({ host, port, maintenance = false }) {
  const http = createServer((_, response) => response.writeHead(404).end());
  const io = new Server(http, TRANSPORT_OPTIONS);
  const lobby = new Lobby();
  const startedAt = new Date();

  io.of(IDLE_NAMESPACE);
  io.on('connection', (socket) => {
    if (maintenance) turnAway(socket, startedAt);
    else new Connection(socket, lobby).listen();
  });

  await once(http.listen(port, host), 'listening');
  const urlHost = host.includes(':') ? `[${host}]` : host;
  return { url: `http://${urlHost}:${http.address().port}`, lobby, close: () => io.close() };
}

// The connection stays open, or the game would cover the notice with its lost-connection dialog.
function turnAway(socket, since) {
  socket.emit(Notify.maintenance, record({ maintenance_switch: true, begin_maintenance_date: since.toISOString() }));
  socket.on(Request.handshake, () => socket.emit(Response.handshake, Status.underMaintenance));
}
