import { once } from 'node:events';
import { createServer } from 'node:http';
import { Server } from 'socket.io';
import { WebSocketServer } from 'ws';
import { playerAddress } from './address.js';
import { Verdict } from './budget.js';
import { SharedBackoff } from './backoff.js';
import { Connection, announcePair } from './connection.js';
import { Crowd } from './crowd.js';
import { deadline } from './deadline.js';
import { Doors } from './doors.js';
import { EntryGuard } from './entries.js';
import { DEFAULT_LIMITS } from './limits.js';
import { Line } from './line.js';
import { Lobby } from './lobby.js';
import { IDLE_NAMESPACE, Notify, Request, Response, Status, record } from './protocol.js';

// A long-polling request may carry what a game queued while its line was down: a burst of messages, in one go.
const LONGEST_REQUEST = 256 * 1024;
// How many handshake times the transport's own wait for a first join lasts: long enough never to come first.
const BACKSTOP = 4;

const transportOptions = (limits) => ({
  serveClient: false,
  // A player whose opponent vanishes without a goodbye hears of it within 25 seconds.
  pingInterval: 10_000,
  pingTimeout: 15_000,
  // Anything larger is not even read: it costs its sender the connection.
  maxHttpBufferSize: LONGEST_REQUEST,
  // A WebSocket frame carries one message, so one longer than any a game sends is refused before it is read.
  wsEngine: class extends WebSocketServer {
    constructor(options) {
      super({ ...options, maxPayload: limits.messageBytes });
    }
  },
  // A game joins a namespace, and upgrades to a WebSocket, within a round trip or two. The relay times the join itself,
  // as it times a socket's first request; the transport's own wait only stands behind it.
  connectTimeout: limits.handshakeSeconds * 1000 * BACKSTOP,
  upgradeTimeout: limits.handshakeSeconds * 1000,
});

const defaultClock = () => performance.now();

/**
 * Starts listening; port 0 picks a free one. Limits not given keep their defaults. The budgets refill by the clock,
 * in milliseconds.
 */
export async function startRelay({ host, port, maintenance = false, limits: given = {}, now = defaultClock }) {
  const limits = { ...DEFAULT_LIMITS, ...given };
  const http = createServer((_, response) => response.writeHead(404).end());
  const io = new Server(http, transportOptions(limits));
  // After the transport, which passes on to earlier listeners only the requests that are not its own.
  const doors = new Doors(http, limits, now);
  io.engine.use((request, _, next) => doors.admitsNew(request) && next());
  const lines = new WeakMap();
  const entries = new EntryGuard(limits, now);
  const crowd = new Crowd(limits.addressConnections);
  const abandons = new SharedBackoff({
    free: 0,
    addressFree: limits.addressAbandons,
    forgiveMs: limits.abandonForgiveSeconds * 1000,
    firstWaitMs: limits.abandonFirstWaitSeconds * 1000,
    longestWaitMs: limits.abandonLongestWaitSeconds * 1000,
  });
  const lobby = new Lobby({
    roomLifetimeMs: limits.roomLifetimeSeconds * 1000,
    matchStartMs: limits.matchStartSeconds * 1000,
    silenceMs: limits.opponentSilenceSeconds * 1000,
    now,
    onPaired: announcePair,
    // A member who never started is told that the other has gone, as one whose opponent left is; a removal that names
    // the player itself means a room that nobody came to.
    onDropped: (idler, { members }) => {
      const other = members.find((member) => member !== idler);
      idler.emit(Notify.playerRemoved, record({ disconnect_player_id: other?.id ?? '' }));
    },
    // The host is the one removed; the game answers as it does to any removal and goes back to its home menu.
    onExpired: (host) => host.emit(Notify.playerRemoved, record({ disconnect_player_id: host.id })),
  });
  const startedAt = new Date();

  // A game's connection starts with long-polling and moves to a WebSocket within a round trip or two, after which the
  // sockets of its long-polling requests would stay open unused for the server's keep-alive time. So once the
  // connection's WebSocket has opened, the answer to each of its long-polling requests closes the socket the request
  // came on, and so does the answer to each message it sends while it is new: the client makes no further request
  // there, and no socket it may be about to reuse is closed under it. A connection that keeps to long-polling keeps the
  // socket of its waiting request, and those of its messages after its first seconds.
  const bornAt = new WeakMap();
  io.engine.on('headers', (headers, request) => {
    const connection = io.engine.clients[new URL(request.url, 'http://relay').searchParams.get('sid')];
    if (!connection || request.headers.upgrade) return;
    const sending = request.method === 'POST' && now() - bornAt.get(connection) < limits.handshakeSeconds * 1000;
    if (connection.upgrading || sending) headers.Connection = 'close';
  });
  const joins = new WeakMap();
  io.engine.on('connection', (connection) => {
    bornAt.set(connection, now());
    const line = new Line(connection, limits, now);
    lines.set(connection, line);
    // Judged after what has arrived is read, so that a join that came in time while the relay was busy still counts.
    const joined = deadline(limits.handshakeSeconds * 1000, () => line.cut());
    joins.set(connection, joined);
    connection.once('close', joined);
    const address = playerAddress(
      { address: connection.remoteAddress, headers: connection.request.headers },
      limits.trustedProxy,
    );
    if (crowd.enter(address)) connection.once('close', () => crowd.leave(address));
    else line.cut();
  });
  const guard = (socket) => {
    joins.get(socket.conn)();
    const line = lines.get(socket.conn);
    // Binary attachments never get this far, so every message is plain JSON.
    socket.use((event, next) => line.admit(Buffer.byteLength(JSON.stringify(event))) === Verdict.pass && next());
    return line;
  };

  io.of(IDLE_NAMESPACE).on('connection', guard);
  io.on('connection', (socket) => {
    const line = guard(socket);
    if (maintenance) {
      turnAway(socket, startedAt);
      return;
    }
    const address = playerAddress(socket.handshake, limits.trustedProxy);
    const player = { entries: entries.forPlayer(address), abandons: abandons.forPlayer(address) };
    new Connection(socket, { lobby, line, ...player, limits, now }).listen();
  });

  await once(http.listen(port, host), 'listening');
  const urlHost = host.includes(':') ? `[${host}]` : host;
  const url = `http://${urlHost}:${http.address().port}`;
  return { url, lobby, entries, abandons, crowd, doors, close: () => io.close() };
}

// The connection stays open, or the game would cover the notice with its lost-connection dialog.
function turnAway(socket, since) {
  socket.emit(Notify.maintenance, record({ maintenance_switch: true, begin_maintenance_date: since.toISOString() }));
  socket.on(Request.handshake, () => socket.emit(Response.handshake, Status.underMaintenance));
}
