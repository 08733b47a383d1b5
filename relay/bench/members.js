/**
 * Members of the benchmark's matches, each opening what a game opens: its own connection, which starts with
 * long-polling and moves to a WebSocket, and the idle one beside it, opened the same way and left silent. Every wait is
 * bounded, so that a member the relay refuses or forgets is counted, and never waited for.
 */
import { randomInt } from 'node:crypto';
import { once } from 'node:events';
import { Agent } from 'node:http';
import { io } from 'socket.io-client';
import { IDLE_NAMESPACE } from '../src/protocol.js';
import { Player, startMatch } from '../test/player.js';

// As the game's own library gives a connection attempt.
const CONNECT_MS = 20_000;
const ANSWER_MS = 10_000;

// Players come from all over the loopback range, as they would from many homes, each address well within its share.
export const loopbackAddress = () => `127.${randomInt(256)}.${randomInt(256)}.${randomInt(1, 255)}`;

/** What every connection of one home is opened with: its address, for long-polling requests and WebSocket alike. */
export function homeOptions(localAddress = loopbackAddress()) {
  return { localAddress, agent: new Agent({ keepAlive: true, localAddress }), timeout: CONNECT_MS };
}

/** Resolves to undefined once the socket has joined its namespace, or to why it did not. */
export function joined(socket) {
  if (socket.connected) return Promise.resolve(undefined);
  return new Promise((resolve) => {
    const timer = setTimeout(() => resolve('no answer'), CONNECT_MS + ANSWER_MS);
    const end = (why) => {
      clearTimeout(timer);
      resolve(why);
    };
    socket.once('connect', () => end(undefined));
    socket.once('connect_error', (error) => end(`${error.message}${reasonOf(error.description)}`));
    socket.once('disconnect', (reason) => end(`closed before it joined (${reason})`));
  });
}

// A refused request says its status; a refused WebSocket, what its library made of the answer.
function reasonOf(description) {
  if (typeof description === 'number') return ` (${description})`;
  if (typeof description === 'string') return `: ${description}`;
  const text = description?.message ?? description?.error?.message;
  return text ? `: ${text}` : '';
}

/** One game: its own connection, and the idle one. */
export function openGame(url, options = homeOptions()) {
  const player = new Player(url, options);
  player.idle = io(`${url}${IDLE_NAMESPACE}`, { forceNew: true, reconnection: false, ...options });
  player.close = () => {
    player.socket.disconnect();
    player.idle.disconnect();
    options.agent?.destroy();
  };
  return player;
}

/** Waits for the event, or rejects with what it waited for once the patience runs out. */
export function within(promise, what, ms = ANSWER_MS) {
  let timer;
  const late = new Promise((_, reject) => (timer = setTimeout(() => reject(new Error(`no ${what}`)), ms)));
  return Promise.race([promise, late]).finally(() => clearTimeout(timer));
}

/**
 * Seats two games in a password room and starts their match: resolves to them, Dark first, or to the reason it could
 * not, with both games closed.
 */
export async function seatMatch(url) {
  const players = [openGame(url), openGame(url)];
  const refusals = await Promise.all(players.flatMap((player) => [joined(player.socket), joined(player.idle)]));
  let why = refusals.find((reason) => reason !== undefined);
  if (!why) {
    why = await within(startMatch(...players), 'match start').then(
      () => undefined,
      (error) => error.message,
    );
  }
  if (!why) return players.sort((a, b) => a.side - b.side);
  for (const player of players) player.close();
  return why;
}

/** Waits for the socket to be closed, whoever closes it. */
export function closed(socket) {
  return socket.connected ? once(socket, 'disconnect') : Promise.resolve();
}
